/*
 * Runs the game against a fake backend and checks what survives when its calls fail, stay silent,
 * answer late or hold odd data. The tests share one path: a TestGame starts with a prepared save,
 * the backend's Moods, Whim, PlayerData or TitleData are changed, the game starts again, and its
 * data, configuration, files and log are read. Moods stay in force over restarts until they are
 * cleared. What the next start is to meet is therefore put in place before Restart or Launch,
 * often between Quit and Launch, when no run of the game can write over it.
 */
using Newtonsoft.Json.Linq;
using static Furrow.Tools.Harness.FakeBackend;

namespace Furrow.Tests.Services;

public sealed class BackendTests
{
    /// <summary>
    /// Two rows come from each value of Call, one failing and one silent, so a call added to the
    /// enum is tested with no change here.
    /// </summary>
    public static TheoryData<Call, Mood> Troubles
    {
        get
        {
            var troubles = new TheoryData<Call, Mood>();
            foreach (var call in Enum.GetValues<Call>())
            {
                troubles.Add(call, Mood.Fails);
                troubles.Add(call, Mood.Silent);
            }

            return troubles;
        }
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void Trouble_with_any_call_ends_in_a_playable_game_with_nothing_lost(Call call, Mood mood)
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 10);
        game.Quit();
        game.Backend.Moods[call] = mood;
        // A failed call may delay play only to 2.3 seconds. A silent one gets five seconds more,
        // because nothing but waiting shows that no answer is coming.
        game.Boot().RunUntil(() => game.Game.IsPlaying, mood == Mood.Fails ? 2.3f : 7.3f);
        Assert.False(BackendCtr.ins.isFakeTime);

        // SetGem adds to the count instead of replacing it: 10 from the save, 5 here and 5 after
        // the restart make the 20 expected at the end. Both gains are made while the call is in
        // trouble.
        game.Data.Gd_Gem.SetGem(5);
        game.Restart();
        game.Data.Gd_Gem.SetGem(5);
        // With the moods cleared the last start gets its answers again, so a cloud copy that
        // missed the gains has its chance to win, and must not.
        game.Backend.Moods.Clear();
        game.Restart();
        Assert.Equal(20, game.Data.Gd_Gem.Gem);
    }

    [Theory]
    [InlineData(Call.Login, "Could not log in, so the cloud copy is neither read nor saved in this run: The service is down.")]
    [InlineData(Call.TitleData, "The configuration version could not be read, so the configuration on this machine is used: The")]
    [InlineData(Call.ReadPlayerData, "The cloud copy could not be read, so none is saved in this run: The service is down.")]
    [InlineData(Call.WritePlayerData, "The cloud copy could not be saved: The service is down.")]
    [InlineData(Call.Profile, "The leaderboard profile could not be saved: The service is down.")]
    [InlineData(Call.Time, "The server's time could not be read, so the clock keeps its last offset: The service is down.")]
    public void Each_failed_request_says_in_a_warning_what_was_not_done(Call call, string said)
    {
        using var game = TestGame.Start();
        game.Quit();
        // The mood is set after Quit, so the start that follows is the first to meet it.
        game.Backend.Moods[call] = Mood.Fails;
        game.Launch();
        // The write call is provoked by a save made here, and Deliver hands out the waiting
        // replies before the log is read.
        DTCtr.ins.SaveAllGameData(false);
        game.Replies.Deliver();

        // Only the beginning of a warning is compared, which lets the TitleData row break off
        // after "The".
        Assert.Contains(game.Log.Warnings, line => line.StartsWith(said, StringComparison.Ordinal));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_cloud_copy_with_more_saves_behind_it_wins_and_the_local_save_it_replaces_is_kept()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 10);
        game.Restart();
        // With uploads failing, the 5 gems added next reach only the local file, which then holds
        // 15 that the cloud has not seen.
        game.Backend.Moods[Call.WritePlayerData] = Mood.Fails;
        game.Data.Gd_Gem.SetGem(5);
        game.Quit();
        var replaced = game.Files.Read(DTCtr.DataFile);
        // The rival copy has fewer gems but one more counted save. It must win by that count, not
        // by the richer progress.
        var elsewhere = new GAME_DATA { Gd_Gem = { Gem = 2 }, Gd_System = { CountSaves = game.Data.Gd_System.CountSaves + 1 } };
        game.Backend.PlayerData[BackendCtr.GameDataKey] = Json.Indented(elsewhere);
        game.Launch();

        // Both the running data and the file on disk must hold the cloud's 2 gems; checking memory
        // alone would miss a save that was not written.
        Assert.Equal((2, 2), (game.Data.Gd_Gem.Gem, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem));
        var kept = $"{DTCtr.DataFile}.replaced-1";
        Assert.Equal(replaced, game.Files.Read(kept));
        Assert.Contains(game.Log.Lines, line => line.Contains("cloud copy", StringComparison.Ordinal) && line.Contains(kept, StringComparison.Ordinal));
        Assert.Contains((Notice.SaveReplaced, LocalizationCtr.GetText("noti19").Replace("{0}", kept)), game.Told);
    }

    /// <summary>An account of its own for a start or two, as when the device's id could not be read, and then the first one again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_copy_that_the_local_progress_has_overtaken_never_wins(bool isPutBackOnTheSameAccount)
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 10);
        game.Restart();
        // This copy is taken after the first restart, with 10 gems in it, and is put back later as
        // the overtaken one.
        var older = game.Backend.PlayerData[BackendCtr.GameDataKey];
        if (!isPutBackOnTheSameAccount)
            game.Backend.PlayerData.Clear();
        game.Restart();
        game.Data.Gd_Gem.SetGem(5);
        game.Restart();
        game.Quit();

        game.Backend.PlayerData[BackendCtr.GameDataKey] = older;
        game.Launch();

        // The local progress is 10 + 5 = 15, and the older copy's 10 must replace it neither in
        // memory nor on disk.
        Assert.Equal((15, 15), (game.Data.Gd_Gem.Gem, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem));
        // The pattern matches names such as the data file's with ".replaced-1" behind it, so an
        // empty result means that no save was set aside.
        Assert.Empty(Directory.GetFiles(game.Files.Path, $"{DTCtr.DataFile}.*-*"));
        Assert.Empty(game.Told);
    }

    [Fact]
    public void An_upload_that_arrives_after_a_later_one_takes_no_progress_back()
    {
        using var game = TestGame.Start();
        // The first upload, made with no gems, is left hanging. The moods are then cleared, so
        // that the upload with 5 gems can be answered before AnswerLate lets the first one
        // through. If the late one took the place of the newer, the next start would find 0 gems.
        game.Backend.Moods[Call.WritePlayerData] = Mood.Silent;
        DTCtr.ins.SaveAllGameData(false);
        game.Backend.Moods.Clear();
        game.Data.Gd_Gem.SetGem(5);
        game.Leave();
        game.Replies.AnswerLate();
        game.Replies.Deliver();

        Assert.Equal(5, game.Launch().Data.Gd_Gem.Gem);
    }

    [Theory]
    [InlineData("0123456")]
    [InlineData("no lineage at all")]
    public void A_damaged_lineage_is_reported_and_lets_no_older_cloud_copy_in(string text)
    {
        using var game = TestGame.Start();
        game.Restart();
        // Failing uploads leave the cloud with the copy from before the 5 gems. If the damaged
        // file let that copy in, the count would be 0.
        game.Backend.Moods[Call.WritePlayerData] = Mood.Fails;
        game.Data.Gd_Gem.SetGem(5);
        game.Quit();
        File.WriteAllText(Path.Combine(game.Files.Path, SaveLineage.FileName), text);
        game.Launch().Restart();

        Assert.Equal(5, game.Data.Gd_Gem.Gem);
        Assert.Contains(SaveLineage.FileName, Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void A_run_that_could_not_read_the_cloud_neither_takes_a_late_answer_nor_overwrites_it()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 10);
        game.Quit();
        // With the local file gone, the cloud holds the only copy of the 10 gems. The silent read
        // then makes the run begin with none.
        File.Delete(Path.Combine(game.Files.Path, DTCtr.DataFile));
        game.Backend.Moods[Call.ReadPlayerData] = Mood.Silent;
        game.Launch();
        game.Replies.AnswerLate();
        game.Step();
        Assert.Equal(0, game.Data.Gd_Gem.Gem);

        // Finding 10 gems now proves two things: the copy can be read again, and the run that
        // played with 0 did not upload its own save over it.
        game.Backend.Moods.Clear();
        game.Restart();
        Assert.Equal(10, game.Data.Gd_Gem.Gem);
    }

    [Fact]
    public void The_configuration_is_fetched_only_when_it_is_new_and_again_after_a_failed_download()
    {
        using var game = TestGame.Start();
        game.Backend.Requests.Clear();
        game.Restart();
        // One request is enough when the version is unchanged: it is asked for, and no download
        // follows.
        Assert.Equal(1, game.Backend.Requests[Call.TitleData]);

        var changed = Shipped.Balance();
        changed.Stores.GemFreePack = 4321;
        game.Backend.Publish(Json.Compact(changed));
        // The count includes the call being answered. The first restart made request 1; the next
        // asks for the version with request 2 and downloads with request 3, which fails here. A
        // null leaves the other calls to their moods.
        game.Backend.Whim = call => call == Call.TitleData && game.Backend.Requests[call] == 3 ? Mood.Fails : null;
        game.Restart();
        Assert.NotEqual(4321, game.Config.Stores.GemFreePack);
        // The failed download must not have marked the new version as fetched, or this start would
        // skip it and keep the old price.
        game.Restart();
        Assert.Equal(4321, game.Config.Stores.GemFreePack);
    }

    [Fact]
    public void The_first_start_after_an_update_fetches_the_configuration_whatever_its_version()
    {
        using var game = TestGame.Start();
        game.Config.Stores.GemFreePack = 4321;
        // The document is written straight into the title data instead of through Publish, leaving
        // the version as it was. Only the old VerUpdate saved below can then cause the download.
        game.Backend.TitleData[BackendCtr.ConfigKey] = Json.Compact(game.Config);
        DTCtr.GS.VerUpdate = "0.1";
        DTCtr.ins.SaveSetting();

        game.Restart();

        Assert.Equal((4321, DTCtr.GS.GS_UserProfile.PlayerId), (game.Config.Stores.GemFreePack, game.Backend.DisplayName));
    }

    [Theory]
    [InlineData(BackendCtr.ConfigVersionKey, null)]
    [InlineData(BackendCtr.ConfigVersionKey, "soon")]
    [InlineData(BackendCtr.ConfigKey, null)]
    public void Useless_title_data_leave_a_first_start_on_the_shipped_balance_without_a_wait(string key, string? value)
    {
        using var game = new TestGame(balance: config => config.Stores.GemFreePack = 4321);
        game.Backend.TitleData.Remove(key);
        // A null row leaves the key missing, while a text replaces its value with one that is no
        // version.
        if (value is not null)
            game.Backend.TitleData[key] = value;

        game.Boot().RunUntil(() => game.Game.IsPlaying, 2.3f);

        // The backend's 4321 must not appear, and VerCheckConfig stays 0, so no version counts as
        // fetched.
        Assert.Equal((Shipped.Balance().Stores.GemFreePack, 0), (game.Config.Stores.GemFreePack, DTCtr.GS.GS_UserProfile.VerCheckConfig));
    }

    [Theory]
    [InlineData("StageManage.Stage2.ItemForUpgrade.Item7", null, "Stage2.ItemForUpgrade")]
    [InlineData("StageManage.Stage0.BaseValueIndex.FormulaCoefficient", 0, "FormulaCoefficient")]
    [InlineData("Hotel.RentalDuration", 0, "RentalDuration")]
    [InlineData("Hotel.TotalRooms[0].PriceBuy", 5, "TotalRooms[0].PriceBuy")]
    [InlineData("Achievement.Upgrade.Goal[9]", null, "Upgrade.Goal")]
    [InlineData("Farmers.TotalHat_N1[15]", null, "TotalHat_N1")]
    [InlineData("DiamondMine.PriceBuyCar", null, "PriceBuyCar")]
    public void A_broken_document_is_refused_by_field_and_the_last_good_one_stays(string path, int? value, string named)
    {
        using var game = TestGame.Start(balance: config => config.Stores.GemFreePack = 4321);
        var document = JObject.FromObject(Shipped.Balance());
        var token = document.SelectToken(path)!;
        // SelectToken returns a property's value, whose parent is the JProperty, and that is what
        // must be removed to drop the field. An array element has the array as its parent, so the
        // cast gives null and the element itself goes, leaving the array one shorter.
        if (value is not null)
            token.Replace(value);
        else
            (token.Parent as JProperty ?? token).Remove();
        game.Backend.Publish(document.ToString());
        game.Restart();
        Assert.Contains(named, Assert.Single(game.Log.Errors));
        Assert.Equal(4321, game.Config.Stores.GemFreePack);

        // Without the stored configuration, and with the broken document still published, the
        // start has only the shipped balance to fall back on.
        File.Delete(Path.Combine(game.Files.Path, DTCtr.ConfigFile));
        game.Launch();
        Assert.Equal(Shipped.Balance().Stores.GemFreePack, game.Config.Stores.GemFreePack);
    }
}
