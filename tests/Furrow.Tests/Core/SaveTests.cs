/*
 * Pins down how the game's settings, config and progress files are written, read and recovered.
 * The first tests fix the stored form: the sealed bytes, the JSON with its names and order, and
 * the numbers behind enum members. The others drive a simulated game through TestGame: they
 * prepare a save or plant raw bytes, launch, leave, return or quit, then compare the data in
 * memory with the stored files, the log and the notices shown. A planted file has to be in place
 * before Launch, which reads it.
 */
using Newtonsoft.Json.Linq;

namespace Furrow.Tests.Core;

public sealed class SaveTests
{
    [Fact]
    public void A_fresh_settings_file_is_218_bytes_and_stale_bytes_after_it_are_ignored()
    {
        var cipher = new SaveCipher(Shipped.App);
        var json = Json.Compact(new GAME_SETTING());
        var file = cipher.Seal(json);

        Assert.Equal((159, 218), (json.Length, file.Length));
        Assert.Equal([0xD8, 0x01], file[..2]);
        // Open gets five extra bytes at the end and must still return the same JSON, so it can't
        // take the end of the file for the end of the sealed text.
        Assert.Equal(json, cipher.Open([.. file, .. "stale"u8]));
    }

    [Fact]
    public void Letters_beyond_ASCII_are_stored_as_question_marks()
    {
        using var game = TestGame.Start();
        DTCtr.GS.GS_UserProfile.PlayerId = "Nông trại";
        DTCtr.ins.SaveSetting();

        Assert.Equal("N?ng tr?i", game.Stored<GAME_SETTING>(DTCtr.SettingFile).GS_UserProfile.PlayerId);
    }

    /// <summary>Players' files depend on these names and this order. A public member added to a saved record shows up here.</summary>
    [Fact]
    public void The_save_format_is_as_recorded()
    {
        // An empty list or slot shows nothing of its element type in the JSON. Elements are put in
        // here so that the names inside hats, mine cars, rooms, guests and upgrades are compared
        // too.
        var data = new GAME_DATA();
        data.Gd_Tutorial._tutorialLib[0] = new();
        data.Gd_Farmers.TotalHat[3] = new(3);
        data.Gd_DiamondMine.ListCar.Add(new());
        data.Gd_Hotel.TotalRooms.Add(new() { TotalDecos = [new()], TotalGuests = [new(2), new(3)] });
        data.Gd_StageProfile.UpgradeItemProcessing_lib["Stage0"] = [new(3, ItemUpgradeType.NewShoes, 0.2f)];
        var recorded = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core", "save-format.json"));

        // Parsing and printing both sides evens out white space but keeps the order of properties,
        // so a moved member fails just as a renamed one does.
        Assert.Equal(JObject.Parse(recorded).ToString(), JObject.Parse(Json.Compact(data)).ToString());
        Assert.Equal(Json.Compact(data), Json.Compact(Json.Read<GAME_DATA>(recorded)));
    }

    /// <summary>
    /// Saves and the balance hold these kinds as numbers, and code counts along some of them. A member is added with the next
    /// free number, and never moves.
    /// </summary>
    [Theory]
    [InlineData(typeof(FuncType), """
        Upgrade 0, X2Gold 1, FarmerBusiness 2, Achievement 3, Lab 4, Store 5, Farmers 6,
        DiamondMiner 7, Leaderboard 8, Hotel 9
        """)]
    [InlineData(typeof(ItemUpgradeType), """
        AttractCustomers 0, HireMoreFarmer 1, Herbicide 2, NewShoes 3, OrganicFertilizer 4, Order 5,
        GardeningGloves 6, PushBroom 7, FishingRod 8, Flippers 9, NewWheatVarieties 10,
        NewCornVarieties 11, NewPotatoVariety 12, NewChicken 13, NewDuck 14, NewTurkey 15, NewGoose 16,
        NewRabbit 17, NewGoat 18, NewSheep 19, NewPig 20, NewCow 21, NewPompano 22, NewShrimp 23,
        NewScallop 24, NewSquid 25, NewCrab 26, NewTuna 27, Vaccine 28, NewFood 29,
        AntibacterialMedicine 30, NewAnt 31, NewCricket 32, NewBee 33, NewSpider 34, NewDragonfly 35,
        NewSnail 36, NewScorpion 37, Raket 38, Tweezers 39, NewFrenchFries 40, NewSausage 41,
        NewDonut 42, NewHamburger 43, CookingSpoon 44, CuttingBoard 45, ovenMitts 46
        """)]
    [InlineData(typeof(ItemTypeFarmers), """
        Profit 0, MovementSpeed 1, MaxLevelGem 2, GoldUpgrade 3, DiamondBonus 4, GoldBussinessGuy 5,
        HotelIncome 6, Tip 7, CutumerSpeed 8, HarvestTime 9, MakingTime 10, OrderTime 11
        """)]
    [InlineData(typeof(TutorialId), """
        ProductUpgrade 0, BigUpgrades 1, FirstAdvance 2, Lab 3, Outfits 4, Hotel 5, SixthStage 6
        """)]
    [InlineData(typeof(CardLabType), """
        SeedCard 0, FertilizerCard 1, ExpressGlovesCard 2, FlyingShoesCard 3, LuckyCatCard 4,
        AdTimeCard 5, AdBonusCard 6, OfflineRewardTimeCard 7, OfflineRewardBonusedCard 8,
        GemBonusCard 9, GoldDiscountCard 10, X2DiamondTimeCard 11, RentalPeriodCard 12,
        DiamondDiscountCard 13, ExpandTheCargoBoxCard 14
        """)]
    [InlineData(typeof(PackType), """
        None 0, StarterPack 1, MasterPack 2, WisdomPack 3, UnstoppablePack 4, ResourceFreePack 5,
        ResourceGem1Pack 6, ResourceGem2Pack 7, ResourceGem3Pack 8, ResourceGem4Pack 9,
        ResourceGem5Pack 10
        """)]
    [InlineData(typeof(EquipTypeFarmers), "Hat 0, Body 1")]
    [InlineData(typeof(ItemType), """
        None 0, AgriculturalWheat 1, AgriculturalCorn 2, AgriculturalPotato 3, PoultryChicken 4,
        PoultryDuck 5, PoultryTurkey 6, PoultryGoose 7, CattleRabbit 8, CattleGoat 9, CattleSheep 10,
        CattlePig 11, CattleCow 12, SeafoodPompano 13, SeafoodShrimp 14, SeafoodScallop 15,
        SeafoodSquid 16, SeafoodCrab 17, SeafoodTuna 18, InspecAnt 19, InspecCricket 20, InspecBee 21,
        InspecSpider 22, InspecDragonfly 23, InspecSnail 24, InspecScorpion 25, FastFoodFrenchFries 26,
        FastFoodSausage 27, FastFoodDonut 28, FastFoodHamburger 29
        """)]
    [InlineData(typeof(GameMode), "MainGame 0, DiamondMine 1, Hotel 2")]
    [InlineData(typeof(TIMERUN_TYPE), "AddSeconds 0, AddMinutes 1, AddHours 2, AddDays 3")]
    [InlineData(typeof(UiBtBarType), "None 0, Main 1, EditRoom 2")]
    public void A_kind_that_is_stored_as_a_number_keeps_every_number(Type kind, string recorded)
    {
        // GetValues returns members sorted by number, not by their place in the source. Moving a
        // member along with its explicit number passes; a changed number, or a new member not yet
        // recorded, fails.
        var numbers = Enum.GetValues(kind).Cast<Enum>().Select(member => $"{member} {Convert.ToInt32(member)}");

        Assert.Equal(string.Join(' ', recorded.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)), string.Join(", ", numbers));
    }

    [Fact]
    public void A_first_start_takes_123_frames_and_writes_the_three_files()
    {
        using var game = new TestGame().Boot();
        // After Boot, 122 frames must not be enough to be in play and 130 must be. A start that
        // gets shorter fails at the first check, while one that gets a little longer still fits
        // into the eight frames that follow.
        game.Step(122);
        Assert.False(game.Game.IsPlaying);

        // Each answer of a service arrives a frame after it is asked for.
        game.Step(8);
        Assert.True(game.Game.IsPlaying);
        Assert.True(game.Audio.IsMusicPlaying);
        Assert.NotEqual("", game.Stored<GAME_SETTING>(DTCtr.SettingFile).GS_UserProfile.PlayerId);
        Assert.Equal(Json.Compact(game.Config), Json.Compact(game.Stored<GAME_CONFIG>(DTCtr.ConfigFile)));
        Assert.Equal(0, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_System.CountTheNumbersToPlay);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(DTCtr.DataFile, true)]
    [InlineData(DTCtr.DataFile, false)]
    [InlineData(DTCtr.ConfigFile, true)]
    [InlineData(DTCtr.SettingFile, false)]
    public void A_damaged_file_is_kept_aside_and_no_progress_is_lost(string file, bool isCutShort)
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 77);
        game.Quit();
        // One kind of damage keeps the first 100 bytes, so the file begins well and ends too soon;
        // the other is wrong from its first byte. The slice needs a file of at least 100 bytes.
        var damaged = isCutShort ? game.Files.Read(file)[..100] : [.. Enumerable.Repeat((byte)0xFF, 300)];
        game.Files.Write(file, damaged);
        game.Launch();

        Assert.Equal(77, game.Data.Gd_Gem.Gem);
        Assert.Contains(file, Assert.Single(game.Log.Errors));
        Assert.Contains(Directory.GetFiles(game.Files.Path), path => File.ReadAllBytes(path).SequenceEqual(damaged));
        // Only a damaged progress file is told to the player, with the name it was set aside under
        // put into the text. For config and settings the expected value is null: the error is
        // logged, but no notice shows.
        var told = file == DTCtr.DataFile ? LocalizationCtr.GetText("noti18").Replace("{0}", $"{file}.damaged-1") : null;
        Assert.Equal(told, QuickNotiOnScreen.ins.Showing is null ? null : QuickNotiOnScreen.ins.Content.Text);
    }

    /// <summary>
    /// These texts are sealed properly and are valid JSON, so neither the cipher nor the JSON
    /// syntax stops them. What fails is the game they describe, such as one with no hotel, or no
    /// game at all for a bare null. Each must cost one logged error and then start at stage 0 with
    /// no gems.
    /// </summary>
    [Theory]
    [InlineData("""{"Gd_Hotel":null}""")]
    [InlineData("""{"Gd_Hotel":{"IsUnlock":true,"TotalRooms":[{"TotalDecos":[{},{},{},{},{},{},{},{}],"TotalGuests":[]}]}}""")]
    [InlineData("""{"Gd_Farmers":{"nHat":3}}""")]
    [InlineData("null")]
    public void A_save_that_cannot_be_played_gives_way_to_a_new_game(string json)
    {
        using var game = new TestGame();
        game.Files.Write(DTCtr.DataFile, new SaveCipher(Shipped.App).Seal(json));
        game.Launch();

        Assert.Single(game.Log.Errors);
        Assert.Equal((0, 0f), (game.Data.Gd_StageProfile.StageCurrent, game.Data.Gd_Gem.Gem));
    }

    [Fact]
    public void A_save_set_aside_is_told_once_the_consent_form_over_it_is_answered()
    {
        using var game = new TestGame();
        game.Consent.IsRead = true;
        game.Files.Write(DTCtr.DataFile, [.. Enumerable.Repeat((byte)0xFF, 300)]);
        game.Launch();
        // Run(8) shows that waiting alone doesn't bring the notice out from under the form; once
        // the form is dismissed, Run(1) has to be enough.
        game.Run(8);
        Assert.Null(QuickNotiOnScreen.ins.Showing);

        game.Consent.Dismiss();
        game.Run(1);
        Assert.Equal(Notice.SaveSetAside, QuickNotiOnScreen.ins.Showing);
    }

    [Fact]
    public void A_huge_value_in_a_saved_field_is_refused_in_a_short_line_that_names_the_field()
    {
        using var game = new TestGame();
        // The closing x keeps the text from being a number at any length, so the field must be
        // refused. An error that quoted the value whole would fail the length check below.
        var huge = new string('9', 5_000_000) + "x";
        game.Files.Write(DTCtr.DataFile, new SaveCipher(Shipped.App).Seal($$$"""{"Gd_Gold":{"Gold":"{{{huge}}}"}}"""));
        game.Launch();

        Assert.Contains("Gd_Gold.Gold", Assert.Single(game.Log.Errors));
        Assert.All(game.Log.Lines, line => Assert.InRange(line.Length, 1, LogLine.Longest));
    }

    [Fact]
    public void The_player_is_told_once_when_saving_stops_working_and_once_when_it_works_again()
    {
        using var game = TestGame.Start();
        var told = game.Told;

        game.Files.IsFull = true;
        for (var minute = 0; minute < 3; minute++)
        {
            // Each round gives the game an occasion to save and fail. Three of them must add a
            // single SavesFail to the list, and Run(20) leaves time for a repeated notice to show
            // itself.
            game.Leave();
            game.Return();
            game.Run(20);
        }

        game.Files.IsFull = false;
        game.Leave();
        game.Return();
        game.Run(8);

        Assert.Equal([(Notice.SavesFail, LocalizationCtr.GetText("noti16")), (Notice.SavesWork, LocalizationCtr.GetText("noti17"))], told);
    }

    [Fact]
    public void A_passing_notice_does_not_cut_short_the_one_that_says_saving_fails()
    {
        using var game = TestGame.Start();
        var told = game.Told;
        game.Files.IsFull = true;
        game.Leave();
        game.Return();
        // The failure notice has had only Run(1) when NoVideo takes its place. It must come back
        // afterwards, which is why SavesFail stands on both sides in the expected order.
        game.Run(1);
        QuickNotiOnScreen.ins.Show(Notice.NoVideo);
        game.Run(8);

        Assert.Equal([Notice.SavesFail, Notice.NoVideo, Notice.SavesFail], told.Select(notice => notice.Item1));
    }

    [Fact]
    public void A_setting_changed_while_saving_fails_is_saved_with_the_progress_once_saving_works_again()
    {
        using var game = TestGame.Start();
        var told = game.Told;
        game.Files.IsFull = true;
        game.Open(UiCtr.ins.uiTop.Settings, PSettingCtr.ins);
        // The tap moves the language to 1 while nothing can be written. No setting changes after
        // that, so leaving later has to write the settings file along with the progress.
        game.Tap(PSettingCtr.ins.ArrowRight);
        game.Run(8);

        game.Files.IsFull = false;
        game.Leave();
        game.Return();
        game.Run(8);

        Assert.Equal([Notice.SavesFail, Notice.SavesWork], told.Select(notice => notice.Item1));
        Assert.Equal(1, game.Stored<GAME_SETTING>(DTCtr.SettingFile).IdLanguage);
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_the_cloud_carries_the_progress()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 5);
        game.Restart();
        game.Files.IsFull = true;
        // SetGem adds to the balance, so 5 + 4 gives 9, which the full disk can't take. After the
        // restart the file still holds 5 but the game holds 9, so the newer progress has to come
        // from the cloud.
        game.Data.Gd_Gem.SetGem(4);
        game.Restart();
        Assert.Equal((5, 9), (game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem, game.Data.Gd_Gem.Gem));
        Assert.Contains(game.Log.Errors, line => line.Contains(DTCtr.DataFile));

        game.Files.IsFull = false;
        game.Data.Gd_Gem.SetGem(1);
        game.Restart();
        // With room again, 9 + 1 reaches the file too. The old local save of 5 gems isn't thrown
        // away but stays under the .replaced-1 name.
        Assert.Equal((10, 10), (game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem, game.Data.Gd_Gem.Gem));
        Assert.Equal(5, game.Stored<GAME_DATA>($"{DTCtr.DataFile}.replaced-1").Gd_Gem.Gem);
    }

    [Fact]
    public void A_save_made_while_gems_are_in_the_air_holds_them_once()
    {
        using var game = TestGame.Start(balance: config => config.Stores.MasterPack.Gem = 303);
        // The balance in memory is still 0 while the gems fly, but the save made at once already
        // counts all 303, so a run that ends in mid-flight costs the player nothing.
        PStoreCtr.ins.IAPHandle(PackType.MasterPack);
        Assert.Equal((0, 303), (game.Data.Gd_Gem.Gem, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem));

        // Leaving part of the way through checks the sum of gems landed and gems still flying.
        // Saving the balance alone could load fewer than 303, and adding the whole pack to landed
        // gems more.
        game.Run(0.7f);
        game.Leave();
        Assert.Equal(303, game.Launch().Data.Gd_Gem.Gem);
    }
}
