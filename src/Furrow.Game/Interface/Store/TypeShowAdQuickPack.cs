namespace Furrow.Game.Interface;

/// <summary>The video rewards that count toward the pack offer.</summary>
public enum TypeShowAdQuickPack
{
    Mafia,
    X2Gold,
}
