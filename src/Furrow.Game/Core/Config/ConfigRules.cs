/*
 * Turns balance JSON into a GAME_CONFIG and checks it before handing it out. Read deserializes the
 * text, runs Complete over the result, then checks it section by section and stage by stage;
 * ReadShipped feeds it the document embedded in the assembly. Each check passes a value and its
 * path in the document to a helper, so that a refusal can name the field. Complete has to come
 * first, because the later checks read lists and arrays without testing for null.
 */
using static Furrow.Game.Core.Rules;

namespace Furrow.Game.Core;

/// <summary>Reads a balance document, and refuses one that the game can't be played on.</summary>
public static class ConfigRules
{
    /// <summary>
    /// Caps the starting farmers and customers of a stage, each checked on its own.
    /// </summary>
    private const int MostFigures = 100;
    /// <summary>
    /// The cap on every Period value, compared as a bare number: TimeTurn counts hours and meets
    /// the same limit. As minutes it is about 694 days.
    /// </summary>
    private const int MostMinutes = 1_000_000;

    /// <summary>The balance document as it was when the game was built.</summary>
    public static GAME_CONFIG ReadShipped()
    {
        // The lookup gives null when no resource has exactly this name, and StreamReader then
        // throws, so the build must embed the document as balance.json.
        using var reader = new StreamReader(typeof(ConfigRules).Assembly.GetManifestResourceStream("balance.json")!);
        return Read(reader.ReadToEnd());
    }

    public static GAME_CONFIG Read(string json)
    {
        var config = Json.Read<GAME_CONFIG>(json);
        // IdGame is the one path let through as null, which matches its nullable declaration.
        Complete(config, mayBeNull: path => path == "MiniGame.IdGame");
        CheckSystem(config.System, config.Stores);
        CheckProgression(config);
        CheckMine(config.DiamondMine);
        CheckHotel(config.Hotel);
        CheckPairs(config.MiniGame);
        for (var stage = 0; stage < Products.StageCount; stage++)
            CheckStage(config.StageManage.Stage(stage), stage, $"StageManage.Stage{stage}");
        return config;
    }

    private static void CheckSystem(GC_SYSTEM system, GC_STORE store)
    {
        Period(system.TimeAutoSaveGame, "System.TimeAutoSaveGame");
        Positive(system.NpcChar.Speed, "System.NpcChar.Speed");
        Period(system.MafiaChar.TimeToShow, "System.MafiaChar.TimeToShow");
        Period(system.MafiaChar.TimeToGetOut, "System.MafiaChar.TimeToGetOut");
        Period(system.OfflineReward.MaxTime, "System.OfflineReward.MaxTime");
        Period(system.OfflineReward.TimeX, "System.OfflineReward.TimeX");
        Period(store.TimeFreePack, "Stores.TimeFreePack");
    }

    private static void CheckProgression(GAME_CONFIG config)
    {
        // A longer list passes too; only fewer than 16 entries are refused.
        AtLeast(config.Farmers.TotalHat_N1.Count, GC_FARMERS.ItemCount, "Farmers.TotalHat_N1");
        AtLeast(config.Farmers.TotalBody_N1.Count, GC_FARMERS.ItemCount, "Farmers.TotalBody_N1");
        Positive(config.Farmers.MaxStar, "Farmers.MaxStar");
        Positive(config.Farmers.MaxExp, "Farmers.MaxExp");
        foreach (var (name, achievement) in config.Achievement.Rows())
        {
            AtLeast(achievement.Goal.Length, GC_ITEM_ACHIEVEMENT.LevelCount, $"Achievement.{name}.Goal");
            AtLeast(achievement.Gem.Length, GC_ITEM_ACHIEVEMENT.LevelCount, $"Achievement.{name}.Gem");
            // Min throws on an empty array, so the length check has to come before it. Testing the
            // smallest goal covers them all: goals of 5, 0 and 20 give 0, which isn't positive.
            Positive(achievement.Goal.Min(), $"Achievement.{name}.Goal");
        }
    }

    private static void CheckMine(GC_DIAMOND_MINE mine)
    {
        Positive(mine.MinerSpeed, "DiamondMine.MinerSpeed");
        Positive(mine.DigValue, "DiamondMine.DigValue");
        Positive(mine.CapacityPerCar, "DiamondMine.CapacityPerCar");
        Positive(mine.MaxMinerInCave, "DiamondMine.MaxMinerInCave");
        Period(mine.TimeX2Diamond, "DiamondMine.TimeX2Diamond");
        // The length is also the most that can be owned, so it is bounded on both sides: 1 to 4
        // cars here, 1 to 100 miners below.
        Between(mine.PriceBuyCar.Length, 1, GC_DIAMOND_MINE.MostCars, "The length of DiamondMine.PriceBuyCar");
        Between(mine.PriceBuyMiner.Length, 1, GC_DIAMOND_MINE.MostMiners, "The length of DiamondMine.PriceBuyMiner");
        AtLeast(mine.PriceBuyCave.Length, GC_DIAMOND_MINE.CaveCount, "DiamondMine.PriceBuyCave");
    }

    private static void CheckHotel(GC_HOTEL hotel)
    {
        Period(hotel.RentalPeriod, "Hotel.RentalPeriod");
        Period(hotel.RentalDuration, "Hotel.RentalDuration");
        AtLeast(hotel.TotalRooms.Count, GC_HOTEL.RoomCount, "Hotel.TotalRooms");
        // The first room must cost nothing. Index 0 can be read here because the line above has
        // asked for at least RoomCount rooms.
        Require(hotel.TotalRooms[0].PriceBuy == 0, "Hotel.TotalRooms[0].PriceBuy", "be 0");
        foreach (var (index, room) in hotel.TotalRooms.Index())
            AtLeast(room.TotalDecos.Count, GC_ROOM_HOTEL.DecoCount, $"Hotel.TotalRooms[{index}].TotalDecos");
    }

    private static void CheckPairs(GC_MINI_GAME miniGame)
    {
        const string path = "MiniGame.Game1_MakeAPair";
        var pairs = miniGame.Game1_MakeAPair;
        // This is the range that DateTime accepts as ticks, so a value within it converts without
        // an exception.
        Between(miniGame.Tick_ExpirationDate, 0, DateTime.MaxValue.Ticks, "MiniGame.Tick_ExpirationDate");
        Positive(pairs.MaxTurn, $"{path}.MaxTurn");
        Period(pairs.TimeTurn, $"{path}.TimeTurn");
        Period(pairs.TimeBonus, $"{path}.TimeBonus");
        AtLeast(pairs.TotalLevels.Length, GC_GAME1_MINI_GAME.LevelCount, $"{path}.TotalLevels");
        foreach (var (index, level) in pairs.TotalLevels.Index())
        {
            Between(level.TotalPairs, 1, GC_GAME1_MINI_GAME.MostPairs, $"{path}.TotalLevels[{index}].TotalPairs");
            Between(level.NumberOfIdenticalPairs, 0, GC_GAME1_MINI_GAME.MostPairs, $"{path}.TotalLevels[{index}].NumberOfIdenticalPairs");
        }
    }

    private static void CheckStage(STAGE stage, int number, string path)
    {
        var rows = BigUpgradeRows.Count(number);
        var keys = Enumerable.Range(0, rows).Select(row => strTx.ItemKey.With(row));
        // Set equality refuses both missing and surplus keys, in any order. With 3 rows the keys
        // must be Item0, Item1 and Item2.
        Require(stage.ItemForUpgrade.Keys.ToHashSet().SetEquals(keys), $"{path}.ItemForUpgrade", $"hold exactly Item0 to Item{rows - 1}");

        // From here on the path points inside BaseValueIndex, so the ItemForUpgrade check has to
        // stay above.
        path += ".BaseValueIndex";
        var values = stage.Values();
        // ObItems.FormulaCalculate divides by this value, so zero would spoil every level-up cost.
        Positive(values.FormulaCoefficient, $"{path}.FormulaCoefficient");
        Positive(values.FarmersMovementSpeedBase, $"{path}.FarmersMovementSpeedBase");
        Between(values.FarmerBase, 0, MostFigures, $"{path}.FarmerBase");
        Between(values.CustomerBase, 0, MostFigures, $"{path}.CustomerBase");
        // The top depends on the stage: int.MaxValue by default, long.MaxValue where LargestAmount
        // is overridden.
        Between(values.GemReward, 0, values.LargestAmount(), $"{path}.GemReward");
        Between(values.GoldForUpgradeBusiness, 0, values.LargestAmount(), $"{path}.GoldForUpgradeBusiness");
        foreach (var product in Products.OfStage(number))
        {
            var item = values.Product(product.Row).Item;
            Between(item.GrowthTimeBase, 0, SLOT_ITEMS_ORIGIN.LongestGrowth, $"{path}.{product.Name}.GrowthTimeBase");
            // The upper bound limits the loop in ObItems.FormulaCalculate, which runs once for
            // nearly every level below the one priced.
            Between(item.MaxLevel, 1, ObItems.MostLevels, $"{path}.{product.Name}.MaxLevel");
        }
    }

    private static void Period(double value, string field) =>
        Require(value is > 0 and <= MostMinutes, field, $"be above 0 and at most {MostMinutes}");

    private static void AtLeast(int count, int needed, string field) => Require(count >= needed, field, $"hold {needed} entries or more");
}
