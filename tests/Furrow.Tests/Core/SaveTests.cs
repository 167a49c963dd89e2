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
        var data = new GAME_DATA();
        data.Gd_Tutorial._tutorialLib[0] = new();
        data.Gd_Farmers.TotalHat[3] = new(3);
        data.Gd_DiamondMine.ListCar.Add(new());
        data.Gd_Hotel.TotalRooms.Add(new() { TotalDecos = [new()], TotalGuests = [new(2), new(3)] });
        data.Gd_StageProfile.UpgradeItemProcessing_lib["Stage0"] = [new(3, ItemUpgradeType.NewShoes, 0.2f)];
        var recorded = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core", "save-format.json"));

        Assert.Equal(JObject.Parse(recorded).ToString(), JObject.Parse(Json.Compact(data)).ToString());
        Assert.Equal(Json.Compact(data), Json.Compact(Json.Read<GAME_DATA>(recorded)));
    }

    [Fact]
    public void A_first_start_takes_123_frames_and_writes_the_three_files()
    {
        using var game = new TestGame().Boot();
        game.Step(122);
        Assert.False(game.Game.IsPlaying);

        // Each answer of a service arrives a frame after it is asked for.
        game.Step(8);
        Assert.True(game.Game.IsPlaying && game.Audio.IsMusicPlaying);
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
        var damaged = isCutShort ? game.Files.Read(file)[..100] : [.. Enumerable.Repeat((byte)0xFF, 300)];
        game.Files.Write(file, damaged);
        game.Launch();

        Assert.Equal(77, game.Data.Gd_Gem.Gem);
        Assert.Contains(file, Assert.Single(game.Log.Errors));
        Assert.Contains(Directory.GetFiles(game.Files.Path), path => File.ReadAllBytes(path).SequenceEqual(damaged));
    }

    [Theory]
    [InlineData("""{"Gd_Hotel":null}""")]
    [InlineData("""{"Gd_StageProfile":{"StageCurrent":6}}""")]
    [InlineData("""{"Gd_Gold":{"Gold":"NaN"}}""")]
    [InlineData("""{"Gd_Gem":{"Gem":1e60}}""")]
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
    public void A_full_disk_keeps_the_old_file_and_the_cloud_carries_the_progress()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = 5);
        game.Restart();
        game.Files.IsFull = true;
        game.Data.Gd_Gem.SetGem(4);
        game.Restart();

        Assert.Equal(5, game.Stored<GAME_DATA>($"{DTCtr.DataFile}.damaged-1").Gd_Gem.Gem);
        Assert.Equal(9, game.Data.Gd_Gem.Gem);
        Assert.Contains(game.Log.Errors, line => line.Contains(DTCtr.DataFile));
    }

    [Fact]
    public void A_save_made_while_gems_are_in_the_air_holds_them_once()
    {
        using var game = TestGame.Start(balance: config => config.Stores.MasterPack.Gem = 303);
        PStoreCtr.ins.IAPHandle(PackType.MasterPack);
        Assert.Equal((0, 303), (game.Data.Gd_Gem.Gem, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem));

        game.Run(0.7f);
        game.Leave();
        Assert.Equal(303, game.Launch().Data.Gd_Gem.Gem);
    }
}
