namespace Furrow.Game.Modes;

public sealed class GD_HOTEL
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public int TimeCountDown;
    public float TotalGemPerSeconds;
    public float TotalGem;
    public List<GD_ROOM_HOTEL> TotalRooms = [];
}
