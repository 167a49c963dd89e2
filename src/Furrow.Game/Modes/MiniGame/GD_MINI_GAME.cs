namespace Furrow.Game.Modes;

public sealed class GD_MINI_GAME
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public TIMERUN2_INFO TimeTurn = new();
    public GD_GAME1_MINI_GAME Game1_MakeAPair = new();
}
