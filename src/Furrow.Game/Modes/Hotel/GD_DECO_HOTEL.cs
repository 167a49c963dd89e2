namespace Furrow.Game.Modes;

public sealed class GD_DECO_HOTEL
{
    public bool IsUnlock;
    public int Level = 1;
}
