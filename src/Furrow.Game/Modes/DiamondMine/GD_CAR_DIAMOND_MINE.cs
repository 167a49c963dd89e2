namespace Furrow.Game.Modes;

public sealed class GD_CAR_DIAMOND_MINE
{
    public float Diamond;
}
