namespace Furrow.Tools.Harness;

/// <summary>A hotel in a save, and the way into it.</summary>
public static class HotelVisits
{
    /// <summary>An open hotel, each of whose rooms has its first few furnishings at one level.</summary>
    public static GAME_DATA WithHotel(this GAME_DATA save, int rooms = 1, int furnishings = 0, int level = 1)
    {
        save.Gd_Hotel.IsUnlock = true;
        save.Gd_Hotel.TotalRooms = [.. Enumerable.Range(0, rooms).Select(Room)];
        return save;

        GD_ROOM_HOTEL Room(int idRoom) => new()
        {
            TotalDecos = [.. Enumerable.Range(0, GC_ROOM_HOTEL.DecoCount).Select(Deco)],
            TotalGuests = [new(GCtr.idCharNpc[idRoom + 1]), new(GCtr.idCharNpc[^(idRoom + 1)])],
        };

        GD_DECO_HOTEL Deco(int idDeco) => idDeco < furnishings ? new() { IsUnlock = true, Level = level } : new();
    }

    public static BoxHotelCtr EnterHotel(this TestGame game)
    {
        game.Tap(UiCtr.ins.uiRight.Hotel);
        game.RunUntil(() => BoxHotelCtr.ins.isShow && !BgrLoadCtr.ins.Box.Active, 5);
        return BoxHotelCtr.ins;
    }

    /// <summary>Scrolls a control of the house clear of the bars, and taps it.</summary>
    public static void TapInHotel(this TestGame game, Button control)
    {
        BoxHotelCtr.ins.Scroll.Reveal(control, margin: 300);
        game.Tap(control);
    }
}
