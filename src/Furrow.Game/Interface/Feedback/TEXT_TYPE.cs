namespace Furrow.Game.Interface;

/// <summary>The kinds of floating number.</summary>
public enum TEXT_TYPE
{
    /// <summary>A gain of gems or diamonds, in white.</summary>
    Normal2 = 2,
    Gold = 8,
}
