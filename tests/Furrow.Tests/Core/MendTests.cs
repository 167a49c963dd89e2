/*
 * Checks how loading treats a save with impossible values: it replaces each with a usable one,
 * logs a line ending in "is kept." and plays on. Saves are spoiled either as objects through
 * Install, or as JSON sealed and written straight to the data file when a value needs a form of
 * its own. After Launch the tests compare the live data, the log and sometimes the file stored on
 * quitting. Two tests guard the other side: values that play can reach must load unchanged and
 * without such a line.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Furrow.Tests.Core;

public sealed class MendTests
{
    /// <summary>A field of the save: how to spoil it, how to read it, and what loading keeps of it.</summary>
    public sealed record Case(string Field, Action<GAME_DATA> Spoil, Func<GAME_DATA, double> Read, double Kept)
    {
        /// <summary>
        /// A record would print its delegates as well; the field alone keeps the test names
        /// readable.
        /// </summary>
        public override string ToString() => Field;
    }

    /// <summary>
    /// Fields with both a floor and a top have a row for each, so one field name may occur twice.
    /// </summary>
    public static TheoryData<Case> Spoiled()
    {
        // Some limits come from the save itself: a car count of 40 with three loads becomes 3, and
        // 40 charges with a maximum of 3 become 3. Others are fixed: six cars are cut to 4, and a
        // mini-game level of 99 to 24. Amounts below zero become 0, while product levels, card
        // levels and the car count stop at 1.
        return
        [
            new("Gd_Gold.Gold", save => save.Gd_Gold.Gold = -1_000_000, save => save.Gd_Gold.Gold, 0),
            new("Gd_Gem.Gem", save => save.Gd_Gem.Gem = -5, save => save.Gd_Gem.Gem, 0),
            new("Gd_Diamond.Diamond", save => save.Gd_Diamond.Diamond = -0.5f, save => save.Gd_Diamond.Diamond, 0),
            new("Gd_Hotel.TotalGem", save => save.WithHotel().Gd_Hotel.TotalGem = -70, save => save.Gd_Hotel.TotalGem, 0),
            new("Gd_ThriftyPig.Gold", save => save.Gd_ThriftyPig.Gold = -3, save => save.Gd_ThriftyPig.Gold, 0),
            new("Gd_System.OfflineGoldOwed", save => save.Gd_System.OfflineGoldOwed = -1_000_000, save => save.Gd_System.OfflineGoldOwed, 0),
            new("Gd_System.OfflineTimeOwed", save => save.Gd_System.OfflineTimeOwed = -TimeSpan.TicksPerHour, save => save.Gd_System.OfflineTimeOwed, 0),
            new("Gd_DiamondMine.ListCar[0].Diamond", save => save.WithMine(loads: [-9]), save => save.Gd_DiamondMine.ListCar[0].Diamond, 0),
            new("WheatLevel", save => save.Gd_StageProfile.ItemProfileStage0.WheatLevel = 10_001, save => save.Gd_StageProfile.ItemProfileStage0.WheatLevel, ObItems.MostLevels),
            new("CornLevel", save => save.Gd_StageProfile.ItemProfileStage0.CornLevel = -4, save => save.Gd_StageProfile.ItemProfileStage0.CornLevel, 1),
            new("Gd_Farmers.TotalHat[0].Star", save => save.WithHat(star: -1, points: 1), save => save.Gd_Farmers.TotalHat[0].Star, 0),
            new("Gd_Farmers.TotalHat[0].Exp", save => save.WithHat(star: 1, points: -900), save => save.Gd_Farmers.TotalHat[0].Exp, 0),
            new("Gd_Lab.LevelForAddNewCard", save => save.Gd_Lab.LevelForAddNewCard = -20, save => save.Gd_Lab.LevelForAddNewCard, 0),
            new("Gd_Achievement[0].Exp", save => save.Gd_Achievement.GetItemAchievement()[0].Exp = -7, save => save.Gd_Achievement.GetItemAchievement()[0].Exp, 0),
            new("SeedCardLevel", save => save.WithCard(CardLabType.SeedCard, 0), save => save.Gd_Lab.SeedCardLevel, 1),
            new("Gd_store.CountBuyResourcePack", save => save.Gd_store.CountBuyResourcePack = 80, save => save.Gd_store.CountBuyResourcePack, 8),
            new("Gd_DiamondMine.NumberOfMiner", save => save.WithMine(miners: 5000), save => save.Gd_DiamondMine.NumberOfMiner, GC_DIAMOND_MINE.MostMiners),
            new("Gd_MiniGame.Game1_MakeAPair.Level", save => save.Gd_MiniGame.Game1_MakeAPair.Level = 99, save => save.Gd_MiniGame.Game1_MakeAPair.Level, 24),
            new("Gd_X2Gold.TimeAd.timeSave", save => save.Gd_X2Gold.TimeAd.timeSave = -5, save => save.Gd_X2Gold.TimeAd.timeSave, 0),
            new("Gd_store.TimeFreeToClaimGem.timeSave", save => save.Gd_store.TimeFreeToClaimGem.timeSave = -5, save => save.Gd_store.TimeFreeToClaimGem.timeSave, 0),
            new("Gd_X2Gold.TimeAd.times", save => (save.Gd_X2Gold.TimeAd.times, save.Gd_X2Gold.TimeAd.timesMax) = (40, 3), save => save.Gd_X2Gold.TimeAd.times, 3),
            new("Gd_StageProfile.StageCurrent", save => save.Gd_StageProfile.StageCurrent = 9, save => save.Gd_StageProfile.StageCurrent, 5),
            new("Gd_StageProfile.StageCurrent", save => save.Gd_StageProfile.StageCurrent = -2, save => save.Gd_StageProfile.StageCurrent, 0),
            new("Gd_DiamondMine.NumberOfCar", save => save.WithMine(loads: [1, 2, 3]).Gd_DiamondMine.NumberOfCar = 40, save => save.Gd_DiamondMine.NumberOfCar, 3),
            new("Gd_DiamondMine.NumberOfCar", save => save.WithMine().Gd_DiamondMine.NumberOfCar = 0, save => save.Gd_DiamondMine.NumberOfCar, 1),
            new("Gd_DiamondMine.ListCar.Count", save => save.WithMine(loads: [0, 0, 0, 0, 0, 7]), save => save.Gd_DiamondMine.ListCar.Count, 4),
            new("Gd_Hotel.TotalRooms[0].TotalDecos[2].Level", save => save.WithHotel().Gd_Hotel.TotalRooms[0].TotalDecos[2].Level = 12, save => save.Gd_Hotel.TotalRooms[0].TotalDecos[2].Level, 10),
        ];
    }

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void An_out_of_range_value_is_brought_into_range_with_a_line_that_names_it(Case spoiled)
    {
        // The stage is set before the spoiling, so building the save cannot overwrite the bad
        // value.
        using var game = new TestGame().Install(save => spoiled.Spoil(save.AtStage(3))).Launch();

        Assert.Equal(spoiled.Kept, spoiled.Read(game.Data));
        // Exactly one line may name the field, so a value mended twice or reported twice fails
        // here.
        var line = Assert.Single(game.Log.Lines, line => line.Contains(spoiled.Field, StringComparison.Ordinal));
        Assert.EndsWith($"; {spoiled.Kept} is kept.", line);
        Assert.Empty(game.Log.Errors);

        // The mended value must also reach the file, or the next start would have to mend it
        // again.
        game.Quit();
        Assert.Equal(spoiled.Kept, spoiled.Read(game.Stored<GAME_DATA>(DTCtr.DataFile)));
    }

    /// <summary>
    /// The moments that an absence is measured from: one that no clock shows can measure none, though the other moment is
    /// days old, and is kept as the start's own time.
    /// </summary>
    [Theory]
    [InlineData("Gd_System.TimeQuitTick", -5L)]
    [InlineData("Gd_System.TimeQuitTick", long.MaxValue)]
    [InlineData("Gd_System.TimesSeen[0]", -5L)]
    [InlineData("Gd_System.TimesSeen[0]", long.MaxValue)]
    public void A_moment_that_no_clock_shows_reads_as_a_player_who_has_just_left(string field, long spoiled)
    {
        using var game = new TestGame();
        // The other moment lies three days back, so falling back on it would open the offer and
        // fill the mine.
        var daysAgo = (game.Clock.TrueTime - TimeSpan.FromDays(3)).Ticks;
        game.Install(save =>
        {
            var system = save.AtStage(3).WithMine().WithHotel().Gd_System;
            // The field's name decides which of the two moments is spoiled; the other gets the
            // good time.
            var isQuitTime = field.EndsWith(nameof(GD_SYSTEM.TimeQuitTick), StringComparison.Ordinal);
            (system.TimeQuitTick, system.TimesSeen) = isQuitTime ? (spoiled, new List<long> { daysAgo }) : (daysAgo, new List<long> { spoiled });
        }).Launch();
        var started = game.Clock.Now.Ticks;

        Assert.False(POfflineRewardCtr.ins.act);
        Assert.Equal(0, game.Data.Gd_DiamondMine.ListCar[0].Diamond);
        // The small tolerance leaves room for the gems of the few seconds since the start.
        Assert.Equal(0, game.Data.Gd_Hotel.TotalGemPerSeconds, 0.01);
        var line = Assert.Single(game.Log.Lines, line => line.Contains(field, StringComparison.Ordinal));
        Assert.StartsWith(FormattableString.Invariant($"The saved {field} was {spoiled}; "), line);
        // From "The saved X was -5; 123 is kept." this takes the part after "; " and then its
        // first word, 123.
        var kept = long.Parse(line.Split("; ")[1].Split(' ')[0], CultureInfo.InvariantCulture);
        // The replacement is taken during the start, so it lies at most 5 seconds before the clock
        // reading made after Launch.
        Assert.InRange(kept, started - TimeSpan.TicksPerSecond * 5, started);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>The count of saves chooses between the local save and the cloud copy; a first start has none.</summary>
    [Fact]
    public void A_cloud_copy_saved_with_fewer_than_no_saves_still_brings_its_progress_to_a_new_device()
    {
        using var game = new TestGame();
        // Nothing is installed locally, so the device has no saves. Compared as it stands, -3
        // would lose even against 0, and the 77 gems would be left in the cloud.
        game.Backend.PlayerData[BackendCtr.GameDataKey] = Json.Indented(new GAME_DATA { Gd_Gem = { Gem = 77 }, Gd_System = { CountSaves = -3 } });
        game.Launch();

        Assert.Equal(77, game.Data.Gd_Gem.Gem);
        Assert.Contains("The saved Gd_System.CountSaves was -3; 0 is kept.", game.Log.Lines);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_wallet_saved_below_zero_shows_and_spends_as_empty()
    {
        using var game = TestGame.Start(save => save.Gd_Gold.Gold = -1_000_000);

        Assert.Equal("0", UiCtr.ins.uiTop.Gold.Amount.Text);
        // Selling from zero brings gold above zero within 30 seconds; a hidden debt of a million
        // would not be worked off by then.
        game.Run(30);
        Assert.True(game.Data.Gd_Gold.Gold > 0);
    }

    /// <summary>A balance may lower the tops under what was reached before. All of it stays, at its top.</summary>
    [Fact]
    public void A_save_played_under_higher_tops_loads_as_it_was_saved_and_plays_at_the_lowered_tops()
    {
        // Every value lies above its lowered top: card level 12 over 5, 6 stars over 3, 2 points
        // over 1, 9 miners over three prices, and a load of 200 over 100.
        using var game = TestGame.Start(
            save => save.AtStage(3).WithCard(CardLabType.SeedCard, 12).WithMine(miners: 9, loads: [200]).WithHat(star: 6, points: 2),
            balance =>
            {
                balance.Lab.SeedCard.CardLevelMax = 5;
                (balance.Farmers.MaxStar, balance.Farmers.MaxExp) = (3, 1);
                (balance.DiamondMine.PriceBuyMiner, balance.DiamondMine.CapacityPerCar) = ([0, 10, 20], 100);
            });
        var (mine, hat) = (game.Data.Gd_DiamondMine, game.Data.Gd_Farmers.TotalHat[0]);

        Assert.Equal((12, 6, 2, 9, 200f), (game.Data.Gd_Lab.SeedCardLevel, hat.Star, hat.Exp, mine.NumberOfMiner, mine.ListCar[0].Diamond));
        // Though kept, these values act as full: the card and the hat count as being at their
        // maximum, no miner can be bought, and adding 5 diamonds adds 0.
        Assert.Equal((true, true, false, 0f), (GCtr.Card(CardLabType.SeedCard).CheckIsMaxLevelCard(), hat.IsMaxStar(), mine.CheckIsNotMaxMiner(), mine.ListCar[0].SetAddDiamond(5)));
        // A balance that was lowered is no damage to the save, so no line may report it.
        Assert.DoesNotContain(game.Log.Lines, line => line.EndsWith(" is kept.", StringComparison.Ordinal));
        game.Quit();
        var stored = game.Stored<GAME_DATA>(DTCtr.DataFile);
        Assert.Equal((12, 6, 9, 200f), (stored.Gd_Lab.SeedCardLevel, stored.Gd_Farmers.TotalHat[0].Star, stored.Gd_DiamondMine.NumberOfMiner, stored.Gd_DiamondMine.ListCar[0].Diamond));
    }

    /// <summary>
    /// The reader takes NaN and Infinity, bare or quoted as the writer quotes them; the rest of the farm plays on. Only the two
    /// wallets are spoiled: the piggy bank's gold, saved beside them, stays as it was.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", "\"Infinity\"")]
    [InlineData("NaN", "-Infinity")]
    [InlineData("NaN", "1e60")]
    public void A_wallet_saved_as_no_number_is_empty_and_the_farm_plays_on(string gold, string gems)
    {
        using var game = new TestGame();
        var save = new GAME_DATA().Seasoned().AtStage(2).WithProducts(0.5f);
        (save.Gd_ThriftyPig.IsUnlock, save.Gd_ThriftyPig.Gold) = (true, 12);
        var json = JObject.FromObject(save);
        // JRaw puts the text into the JSON as it is, which lets the rows choose bare or quoted
        // words and the literal 1e60.
        json[nameof(GAME_DATA.Gd_Gold)]![nameof(GD_Gold.Gold)] = new JRaw(gold);
        json[nameof(GAME_DATA.Gd_Gem)]![nameof(GD_Gem.Gem)] = new JRaw(gems);
        // The file is sealed and written by hand, because storing a GAME_DATA object would format
        // the numbers itself.
        game.Files.Write(DTCtr.DataFile, new SaveCipher(Shipped.App).Seal(json.ToString(Newtonsoft.Json.Formatting.None)));
        game.Store(DTCtr.SettingFile, new GAME_SETTING { VerUpdate = Shipped.App.Version });
        game.Launch();

        // The stage and the cow level show that the save was loaded, not replaced by a new one.
        Assert.Equal((2, save.Gd_StageProfile.ItemProfileStage2.CowLevel), (game.Data.Gd_StageProfile.StageCurrent, game.Data.Gd_StageProfile.ItemProfileStage2.CowLevel));
        Assert.Equal((0f, 0f, 12f), (game.Data.Gd_Gold.Gold, game.Data.Gd_Gem.Gem, game.Data.Gd_ThriftyPig.Gold));
        // Exactly two lines, in this order. 1e60 is beyond a float's range of about 3.4e38 and is
        // read as Infinity, which is why the pattern also serves that row.
        Assert.Collection(
            game.Log.Lines.Where(line => line.EndsWith(" is kept.", StringComparison.Ordinal)),
            line => Assert.Equal("The saved Gd_Gold.Gold was NaN; 0 is kept.", line),
            line => Assert.Matches(@"^The saved Gd_Gem\.Gem was -?Infinity; 0 is kept\.$", line));
        Assert.Empty(game.Log.Errors);
        // The wide pattern would also catch a copy put aside under a longer name; only the three
        // usual files may exist.
        Assert.Equal([DTCtr.ConfigFile, DTCtr.DataFile, DTCtr.SettingFile], Directory.GetFiles(game.Files.Path, "*.kqv*").Select(Path.GetFileName).Order());
        game.Run(30);
        // NaN plus any income stays NaN, and NaN > 0 is false, so this also proves that the wallet
        // can be used again.
        Assert.True(game.Data.Gd_Gold.Gold > 0);
    }

    /// <summary>Every fractional number of a save well into the game. The doubled-gold factor is left out: each snapshot writes it before it is read.</summary>
    public static TheoryData<string> Numbers() =>
        [.. JObject.FromObject(RichSave()).Descendants().OfType<JValue>()
            .Where(value => value.Type == JTokenType.Float && !value.Path.EndsWith(nameof(GD_X2GOLD.IsX2Gold), StringComparison.Ordinal))
            .Select(value => value.Path)];

    /// <summary>NaN and either infinity are no number alike: each is mended with its line, and all three keep the same value.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_number_saved_as_no_number_is_mended_with_a_line(string path)
    {
        // The three kinds run within one case so that their results can be compared. ToList is
        // what runs them, since Select alone is lazy.
        var kept = new[] { double.NaN, double.PositiveInfinity, double.NegativeInfinity }.Select(spoiled =>
        {
            using var game = new TestGame();
            var save = JObject.FromObject(RichSave());
            ((JValue)save.SelectToken(path)!).Value = spoiled;
            game.Files.Write(DTCtr.DataFile, new SaveCipher(Shipped.App).Seal(save.ToString(Newtonsoft.Json.Formatting.None)));
            game.Store(DTCtr.SettingFile, new GAME_SETTING { VerUpdate = Shipped.App.Version });
            game.Launch();

            // Reaching stage 3 proves that the rest of the save survived, and not just that some
            // finite default is in place.
            Assert.Equal(3, game.Data.Gd_StageProfile.StageCurrent);
            // The live data is turned into JSON again so that the same path reads the value back,
            // whatever its type.
            var value = (double)JObject.FromObject(game.Data).SelectToken(path)!;
            Assert.True(double.IsFinite(value), $"{path} of {spoiled} is {value}");
            var mended = FormattableString.Invariant($" was {spoiled}; ");
            Assert.Single(game.Log.Lines, line => line.Contains(mended, StringComparison.Ordinal));
            Assert.Empty(game.Log.Errors);
            return value;
        }).ToList();

        // The replacement depends on the field and not on which kind of non-number was saved.
        Assert.All(kept, value => Assert.Equal(kept[0], value));
    }

    /// <summary>
    /// Numbers lists its paths from this save and the test spoils them in another one, so each call
    /// must give the same structure.
    /// </summary>
    private static GAME_DATA RichSave() => new GAME_DATA().Seasoned().AtStage(3).WithProducts(0.5f).WithUpgrades(2).WithMine(loads: [5]).WithHotel();

    [Fact]
    public void A_played_save_at_every_top_loads_as_it_was_saved()
    {
        // The tops are read from the shipped balance, so the test follows when they change.
        var balance = Shipped.Balance();
        // Last stage, highest card level, one miner for each price, every car, full furnishing and
        // a finished hat: a check that is one too strict would cut at least one of these.
        using var game = TestGame.Start(save => save.AtStage(Products.StageCount - 1).WithProducts()
            .WithCard(CardLabType.SeedCard, balance.Lab.SeedCard.CardLevelMax + 1)
            .WithMine(miners: balance.DiamondMine.PriceBuyMiner.Length, loads: new float[GC_DIAMOND_MINE.MostCars])
            .WithHotel(furnishings: 8, level: 10)
            .WithHat(star: balance.Farmers.MaxStar, points: balance.Farmers.MaxExp));
        game.Quit();
        // Read before the next start, which could store the data anew.
        var played = game.Stored<GAME_DATA>(DTCtr.DataFile);
        game.Launch();

        Assert.Equal(Tops(played), Tops(game.Data));
        Assert.DoesNotContain(game.Log.Lines, line => line.EndsWith(" is kept.", StringComparison.Ordinal));

        // As JSON the parts are compared by their contents, and not by whether they are the same
        // objects.
        static string Tops(GAME_DATA data) => Json.Compact(
            new object[] { data.Gd_StageProfile, data.Gd_Lab, data.Gd_DiamondMine, data.Gd_Hotel.TotalRooms[0].TotalDecos, data.Gd_Farmers.TotalHat });
    }
}

/// <summary>
/// Gives a save a hat with chosen stars and points for the tests above. It checks nothing, so a
/// test can set negative values, and it returns the same save so that calls can be chained.
/// </summary>
file static class Outfits
{
    public static GAME_DATA WithHat(this GAME_DATA save, int star, int points)
    {
        (save.Gd_Farmers.TotalHat[0], save.Gd_Farmers.IdHat) = (new GD_ITEM_FARMERS(0) { Star = star, Exp = points }, [0]);
        return save;
    }
}
