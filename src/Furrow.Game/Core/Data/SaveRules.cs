using static Furrow.Game.Core.Rules;

namespace Furrow.Game.Core;

/// <summary>
/// Reads progress and settings, and refuses what parses but can't be played. Values out of range, and numbers of the progress
/// that aren't finite, are mended instead (<see cref="SaveMends"/>): those that choosing and loading a copy read at once, the rest
/// at the start, once the balance that sets the ranges is final.
/// </summary>
public static class SaveRules
{
    public static GAME_SETTING ReadSetting(string json)
    {
        var setting = Json.Read<GAME_SETTING>(json);
        Complete(setting);
        Between(setting.IdLanguage, 0, LocalizationCtr.numberOfLanguages - 1, nameof(setting.IdLanguage));
        return setting;
    }

    public static GAME_DATA ReadData(string json, ILog log)
    {
        var data = Json.Read<GAME_DATA>(json);
        Present(data, mayBeNull: path => path.Contains($"{nameof(GD_ROOM_HOTEL.TotalGuests)}[", StringComparison.Ordinal));
        SaveMends.ApplyAtRead(data, log);
        CheckOutfits(data.Gd_Farmers.TotalHat, data.Gd_Farmers.IdHat, data.Gd_Farmers.nHat, nameof(GD_FARMERS.TotalHat));
        CheckOutfits(data.Gd_Farmers.TotalBody, data.Gd_Farmers.IdBody, data.Gd_Farmers.nBody, nameof(GD_FARMERS.TotalBody));
        CheckSideModes(data.Gd_DiamondMine, data.Gd_Hotel);
        return data;
    }

    private static void CheckOutfits(Dictionary<int, GD_ITEM_FARMERS> items, List<int> order, int equipped, string field)
    {
        Require(items.All(item => item.Key == item.Value.Id && item.Key is >= 0 and < GC_FARMERS.ItemCount), field, "be keyed by item id");
        Require(order.Order().SequenceEqual(items.Keys.Order()), field, "hold the items of its display order");
        Require(equipped == -1 || items.ContainsKey(equipped), field, "hold the equipped item");
    }

    private static void CheckSideModes(GD_DIAMOND_MINE mine, GD_HOTEL hotel)
    {
        Require(Math.Max(1, mine.ListCar.Count) == mine.NumberOfCar, nameof(mine.ListCar), "hold NumberOfCar carts");
        Require(mine.ListIsUnlockCave.Count is 0 or GC_DIAMOND_MINE.CaveCount, nameof(mine.ListIsUnlockCave), "hold three caves");
        Between(hotel.TotalRooms.Count, 0, GC_HOTEL.RoomCount, $"The number of {nameof(hotel.TotalRooms)}");
        foreach (var room in hotel.TotalRooms.Where(room => room.TotalDecos.Count > 0))
        {
            Require(room.TotalDecos.Count == GC_ROOM_HOTEL.DecoCount, nameof(room.TotalDecos), "hold eight furnishings");
            var guests = room.TotalGuests.Count(guest => guest is not null && GCtr.idCharNpc.Contains(guest.IdSkin));
            Require(guests == 2, nameof(room.TotalGuests), "hold two guests");
        }
    }
}
