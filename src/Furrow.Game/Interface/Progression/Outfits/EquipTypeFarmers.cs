namespace Furrow.Game.Interface;

/// <summary>The two outfit slots.</summary>
public enum EquipTypeFarmers
{
    Hat = 0,
    Body = 1,
}
