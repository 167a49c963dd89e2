using System.Numerics;

namespace Furrow.Game.Core;

/// <summary>
/// Brings each value of loaded progress that no play can reach back into its range: a wallet to 0, a level to its top,
/// a count to its limit. Each mend is one line of the log. What play produces is left as it is.
/// </summary>
public sealed class SaveMends(ILog log)
{
    public static void Apply(GAME_DATA data, GAME_CONFIG config, ILog log) => new SaveMends(log).Mend(data, config);

    /// <summary>Mends, as a copy is read, what is read before the start: the count of saves that chooses between copies,
    /// the stage, and the carts, which must match their count.</summary>
    public static void ApplyAtRead(GAME_DATA data, ILog log) => new SaveMends(log).MendAtRead(data);

    private void MendAtRead(GAME_DATA data)
    {
        Within(ref data.Gd_System.CountSaves, 0, long.MaxValue, "Gd_System.CountSaves");
        Within(ref data.Gd_StageProfile.StageCurrent, 0, Products.StageCount - 1, "Gd_StageProfile.StageCurrent");
        MendCarts(data.Gd_DiamondMine);
    }

    /// <summary>A count of carts out of range is the number of carts that the list holds, up to the most that the mine has room for.</summary>
    private void MendCarts(GD_DIAMOND_MINE mine)
    {
        if (mine.NumberOfCar is >= 1 and <= GC_DIAMOND_MINE.MostCars)
            return;
        var count = mine.ListCar.Count;
        if (count > GC_DIAMOND_MINE.MostCars)
        {
            Kept(ref count, GC_DIAMOND_MINE.MostCars, "Gd_DiamondMine.ListCar.Count");
            mine.ListCar.RemoveRange(count, mine.ListCar.Count - count);
        }

        Kept(ref mine.NumberOfCar, Math.Max(1, count), "Gd_DiamondMine.NumberOfCar");
    }

    private void Mend(GAME_DATA data, GAME_CONFIG config)
    {
        // The absence is measured on the game clock of this start, so a moment that no clock shows is mended here.
        // It is kept as a player who has just left: nothing is owed for an absence that can't be measured, and the next one
        // counts from now, as it does after any start.
        MendMoment(ref data.Gd_System.TimeQuitTick, "Gd_System.TimeQuitTick");
        foreach (var index in Enumerable.Range(0, data.Gd_System.TimesSeen.Count))
        {
            var seen = data.Gd_System.TimesSeen[index];
            MendMoment(ref seen, $"Gd_System.TimesSeen[{index}]");
            data.Gd_System.TimesSeen[index] = seen;
        }
        AtLeastZero(ref data.Gd_Gold.Gold, "Gd_Gold.Gold");
        AtLeastZero(ref data.Gd_Gem.Gem, "Gd_Gem.Gem");
        AtLeastZero(ref data.Gd_Diamond.Diamond, "Gd_Diamond.Diamond");
        AtLeastZero(ref data.Gd_ThriftyPig.Gold, "Gd_ThriftyPig.Gold");
        AtLeastZero(ref data.Gd_System.OfflineGoldOwed, "Gd_System.OfflineGoldOwed");
        Within(ref data.Gd_System.OfflineTimeOwed, 0, long.MaxValue, "Gd_System.OfflineTimeOwed");
        AtLeastZero(ref data.Gd_Hotel.TotalGem, "Gd_Hotel.TotalGem");
        AtLeastZero(ref data.Gd_Hotel.TotalGemPerSeconds, "Gd_Hotel.TotalGemPerSeconds");
        Within(ref data.Gd_Hotel.TimeCountDown, 0, int.MaxValue, "Gd_Hotel.TimeCountDown");
        Within(ref data.Gd_store.CountBuyResourcePack, 0, GD_STORE.MostCountedPacks, "Gd_store.CountBuyResourcePack");
        Within(ref data.Gd_MiniGame.Game1_MakeAPair.Level, 0, GC_GAME1_MINI_GAME.LevelCount, "Gd_MiniGame.Game1_MakeAPair.Level");
        Charges(data.Gd_X2Gold.TimeAd, "Gd_X2Gold.TimeAd");
        Charges(data.Gd_MiniGame.TimeTurn, "Gd_MiniGame.TimeTurn");
        Within(ref data.Gd_store.TimeFreeToClaimGem.timeSave, 0, double.MaxValue, "Gd_store.TimeFreeToClaimGem.timeSave");
        Within(ref data.Gd_DiamondMine.TimeX2Diamond.timeSave, 0, double.MaxValue, "Gd_DiamondMine.TimeX2Diamond.timeSave");
        foreach (var (idRoom, room) in data.Gd_Hotel.TotalRooms.Index())
            Within(ref room.TimeGuestAtive.timeSave, 0, double.MaxValue, $"Gd_Hotel.TotalRooms[{idRoom}].TimeGuestAtive.timeSave");

        foreach (var product in Products.All)
        {
            var top = (int)config.StageManage.Stage(product.Stage).Values().Product(product.Row).Item.MaxLevel;
            var field = $"Gd_StageProfile.ItemProfileStage{product.Stage}.{product.Name}Level";
            Within(ref data.Gd_StageProfile.Profile(product.Stage).Row(product.Row).Level, 1, Math.Max(1, top), field);
        }

        foreach (var card in Enum.GetValues<CardLabType>())
        {
            // A card whose cap is m can still be raised at level m, so it tops out at m + 1; a cap of 0 is none.
            var cap = config.Lab.Card(card).CardLevelMax;
            Within(ref data.Gd_Lab.Fields(card).Level, 1, cap == 0 ? int.MaxValue : cap + 1, $"Gd_Lab.{card}Level");
        }

        MendOutfits(data.Gd_Farmers.TotalHat, config.Farmers, "Gd_Farmers.TotalHat");
        MendOutfits(data.Gd_Farmers.TotalBody, config.Farmers, "Gd_Farmers.TotalBody");

        Within(ref data.Gd_Lab.LevelForAddNewCard, 0, Enum.GetValues<CardLabType>().Length, "Gd_Lab.LevelForAddNewCard");
        foreach (var (index, achievement) in data.Gd_Achievement.GetItemAchievement().Index())
        {
            Within(ref achievement.Level, 0, GC_ITEM_ACHIEVEMENT.LevelCount, $"Gd_Achievement[{index}].Level");
            AtLeastZero(ref achievement.Exp, $"Gd_Achievement[{index}].Exp");
        }

        MendMine(data, config);
        foreach (var (idRoom, room) in data.Gd_Hotel.TotalRooms.Index())
        {
            foreach (var (idDeco, deco) in room.TotalDecos.Index())
                Within(ref deco.Level, 1, GD_DECO_HOTEL.MaxLevel, $"Gd_Hotel.TotalRooms[{idRoom}].TotalDecos[{idDeco}].Level");
        }
    }

    private void MendMoment(ref long ticks, string field)
    {
        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks)
            Kept(ref ticks, Ticks.Now, field);
    }

    private void MendOutfits(Dictionary<int, GD_ITEM_FARMERS> items, GC_FARMERS config, string field)
    {
        foreach (var (id, item) in items)
        {
            Within(ref item.Star, 0, config.MaxStar, $"{field}[{id}].Star");
            Within(ref item.Exp, 0, config.MaxExp, $"{field}[{id}].Exp");
        }
    }

    private void MendMine(GAME_DATA data, GAME_CONFIG config)
    {
        var mine = data.Gd_DiamondMine;
        Within(ref mine.NumberOfMiner, 1, config.DiamondMine.PriceBuyMiner.Length, "Gd_DiamondMine.NumberOfMiner");
        AtLeastZero(ref mine.DiamondDigged, "Gd_DiamondMine.DiamondDigged");

        var cargo = CardLabType.ExpandTheCargoBoxCard;
        var fields = data.Gd_Lab.Fields(cargo);
        var capacity = config.DiamondMine.CapacityPerCar + (int)new GD_CARD(cargo, fields.Level, fields.IsUnlock, config.Lab.Card(cargo)).GetValueCard(false);
        foreach (var (idCar, car) in mine.ListCar.Index())
            Within(ref car.Diamond, 0, capacity, $"Gd_DiamondMine.ListCar[{idCar}].Diamond");
    }

    private void Charges(TIMERUN2_INFO charges, string field)
    {
        // A paused remainder below 0 would keep the charges from ever pausing again.
        Within(ref charges.timeSave, 0, double.MaxValue, $"{field}.timeSave");
        Within(ref charges.timesMax, 0, int.MaxValue, $"{field}.timesMax");
        Within(ref charges.times, 0, charges.timesMax, $"{field}.times");
    }

    private void AtLeastZero(ref float wallet, string field)
    {
        if (wallet < 0)
            Kept(ref wallet, 0, field);
    }

    private void Within<T>(ref T value, T min, T max, string field) where T : struct, INumber<T>
    {
        if (value < min || value > max)
            Kept(ref value, T.Clamp(value, min, max), field);
    }

    private void Kept<T>(ref T value, T kept, string field) where T : struct, INumber<T>
    {
        log.Info(FormattableString.Invariant($"The saved {field} was {value}; {kept} is kept."));
        value = kept;
    }
}
