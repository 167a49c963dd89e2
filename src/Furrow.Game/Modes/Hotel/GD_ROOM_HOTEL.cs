namespace Furrow.Game.Modes;

public sealed class GD_ROOM_HOTEL
{
    public bool IsGuestActive;
    public TIMERUN_INFO TimeGuestAtive = new();
    public List<GD_DECO_HOTEL> TotalDecos = [];
    public GD_GUEST_HOTEL[] TotalGuests = new GD_GUEST_HOTEL[2];
}
