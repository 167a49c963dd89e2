using System.Numerics;

namespace Furrow.Game.Core;

/// <summary>
/// Brings each value of loaded progress that no play can reach back into its range: a wallet below 0 or not a number to 0,
/// a count to its limit. Each mend is one line of the log.
/// </summary>
/// <remarks>
/// The bounds are those of every balance that the rules accept, not of the balance in use: a level over the top that this balance
/// gives was reached under another one, and plays as topped out. What play produces is left as it is.
/// </remarks>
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
        Amount(ref data.Gd_Gold.Gold, "Gd_Gold.Gold");
        Amount(ref data.Gd_Gem.Gem, "Gd_Gem.Gem");
        Amount(ref data.Gd_Diamond.Diamond, "Gd_Diamond.Diamond");
        Amount(ref data.Gd_ThriftyPig.Gold, "Gd_ThriftyPig.Gold");
        Amount(ref data.Gd_System.OfflineGoldOwed, "Gd_System.OfflineGoldOwed");
        Within(ref data.Gd_System.OfflineTimeOwed, 0, long.MaxValue, "Gd_System.OfflineTimeOwed");
        Amount(ref data.Gd_Hotel.TotalGem, "Gd_Hotel.TotalGem");
        Amount(ref data.Gd_Hotel.TotalGemPerSeconds, "Gd_Hotel.TotalGemPerSeconds");
        Within(ref data.Gd_Hotel.TimeCountDown, 0, int.MaxValue, "Gd_Hotel.TimeCountDown");
        Within(ref data.Gd_store.CountBuyResourcePack, 0, GD_STORE.MostCountedPacks, "Gd_store.CountBuyResourcePack");
        Within(ref data.Gd_MiniGame.Game1_MakeAPair.Level, 0, GC_GAME1_MINI_GAME.LevelCount, "Gd_MiniGame.Game1_MakeAPair.Level");
        Charges(data.Gd_X2Gold.TimeAd, "Gd_X2Gold.TimeAd");
        Charges(data.Gd_MiniGame.TimeTurn, "Gd_MiniGame.TimeTurn");
        Paused(ref data.Gd_store.TimeFreeToClaimGem.timeSave, "Gd_store.TimeFreeToClaimGem.timeSave");
        Paused(ref data.Gd_DiamondMine.TimeX2Diamond.timeSave, "Gd_DiamondMine.TimeX2Diamond.timeSave");
        foreach (var (idRoom, room) in data.Gd_Hotel.TotalRooms.Index())
            Paused(ref room.TimeGuestAtive.timeSave, $"Gd_Hotel.TotalRooms[{idRoom}].TimeGuestAtive.timeSave");

        MendStages(data.Gd_StageProfile, config.StageManage);

        // A card with no cap rises without end.
        foreach (var card in Enum.GetValues<CardLabType>())
            Within(ref data.Gd_Lab.Fields(card).Level, 1, int.MaxValue, $"Gd_Lab.{card}Level");

        MendOutfits(data.Gd_Farmers.TotalHat, "Gd_Farmers.TotalHat");
        MendOutfits(data.Gd_Farmers.TotalBody, "Gd_Farmers.TotalBody");

        Within(ref data.Gd_Lab.LevelForAddNewCard, 0, Enum.GetValues<CardLabType>().Length, "Gd_Lab.LevelForAddNewCard");
        foreach (var (index, achievement) in data.Gd_Achievement.GetItemAchievement().Index())
        {
            Within(ref achievement.Level, 0, GC_ITEM_ACHIEVEMENT.LevelCount, $"Gd_Achievement[{index}].Level");
            Amount(ref achievement.Exp, $"Gd_Achievement[{index}].Exp");
        }

        MendMine(data.Gd_DiamondMine);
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

    private void MendStages(GD_STAGE_PROFILE progress, STAGE_MANAGE stages)
    {
        foreach (var product in Products.All)
        {
            var field = $"Gd_StageProfile.ItemProfileStage{product.Stage}.{product.Name}Level";
            Within(ref progress.Profile(product.Stage).Row(product.Row).Level, 1, ObItems.MostLevels, field);
        }

        foreach (var (stageKey, bought) in progress.UpgradeItemProcessing_lib)
        {
            foreach (var (index, upgrade) in bought.Index())
            {
                var field = $"Gd_StageProfile.UpgradeItemProcessing_lib.{stageKey}[{index}].ValueIndex";
                if (!float.IsFinite(upgrade.ValueIndex))
                    Kept(ref upgrade.ValueIndex, RowValue(stages, stageKey, upgrade.IdItem), field);
            }
        }
    }

    /// <summary>An upgrade that was paid for keeps what its row gives now, or nothing if the stage has no such row.</summary>
    private static float RowValue(STAGE_MANAGE stages, string stageKey, int idItem)
    {
        for (var stage = 0; stage < Products.StageCount; stage++)
        {
            if (strTx.StageKey.With(stage) == stageKey && stages.Stage(stage).ItemForUpgrade.TryGetValue(strTx.ItemKey.With(idItem), out var row))
                return row.ValueIndex;
        }

        return 0;
    }

    /// <summary>A balance may give an item any number of stars and of points to a star.</summary>
    private void MendOutfits(Dictionary<int, GD_ITEM_FARMERS> items, string field)
    {
        foreach (var (id, item) in items)
        {
            Within(ref item.Star, 0, int.MaxValue, $"{field}[{id}].Star");
            Within(ref item.Exp, 0, int.MaxValue, $"{field}[{id}].Exp");
        }
    }

    private void MendMine(GD_DIAMOND_MINE mine)
    {
        Within(ref mine.NumberOfMiner, 1, GC_DIAMOND_MINE.MostMiners, "Gd_DiamondMine.NumberOfMiner");
        Amount(ref mine.DiamondDigged, "Gd_DiamondMine.DiamondDigged");

        // A cart holds at most its capacity, which a balance and the cargo card may make any whole number. A load over the
        // capacity of this balance was reached under another, and plays as a full cart.
        foreach (var (idCar, car) in mine.ListCar.Index())
            Within(ref car.Diamond, 0, int.MaxValue, $"Gd_DiamondMine.ListCar[{idCar}].Diamond");
    }

    private void Charges(TIMERUN2_INFO charges, string field)
    {
        Paused(ref charges.timeSave, $"{field}.timeSave");
        Within(ref charges.timesMax, 0, int.MaxValue, $"{field}.timesMax");
        Within(ref charges.times, 0, charges.timesMax, $"{field}.times");
    }

    /// <summary>
    /// A paused remainder below 0 would keep a countdown from ever pausing again, and one that is no number is none. A long one
    /// stays, since only the countdown knows its full length; one longer than any clock can count ends after that full length.
    /// </summary>
    private void Paused(ref double seconds, string field) => Within(ref seconds, 0, double.MaxValue, field);

    /// <summary>Gold, gems and other amounts: below 0, or not a finite number, is nothing.</summary>
    private void Amount(ref float amount, string field)
    {
        if (!float.IsFinite(amount) || amount < 0)
            Kept(ref amount, 0, field);
    }

    /// <summary>
    /// A number out of range is kept at its nearer end. One that is no number, NaN or an infinity, is kept at the lower end, which
    /// is nothing for every fractional field that is mended so: an infinite load is no load.
    /// </summary>
    private void Within<T>(ref T value, T min, T max, string field) where T : struct, INumber<T>
    {
        if (!T.IsFinite(value))
            Kept(ref value, min, field);
        else if (!(value >= min && value <= max))
            Kept(ref value, T.Clamp(value, min, max), field);
    }

    private void Kept<T>(ref T value, T kept, string field) where T : struct, INumber<T>
    {
        log.Info(FormattableString.Invariant($"The saved {field} was {value}; {kept} is kept."));
        value = kept;
    }
}
