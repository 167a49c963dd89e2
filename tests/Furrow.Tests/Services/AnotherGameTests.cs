using static Furrow.Tools.Harness.FakeBackend;

namespace Furrow.Tests.Services;

/// <summary>The account's cloud copy holds a game that the farm on this machine does not continue: neither is ever lost.</summary>
public sealed class AnotherGameTests
{
    private const int LocalGems = 10;
    private const int OtherGems = 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_game_with_fewer_saves_is_kept_in_a_file_that_the_player_is_told_of_before_a_save_overwrites_it(bool isDiskFull)
    {
        using var game = Installed(moreSavesInTheCloud: -1);
        var other = game.Backend.PlayerData[BackendCtr.GameDataKey];
        game.Files.IsFull = isDiskFull;
        game.Launch();
        DTCtr.ins.SaveAllGameData(false);
        game.Replies.Deliver();

        Assert.Equal(LocalGems, game.Data.Gd_Gem.Gem);
        if (isDiskFull)
        {
            // Kept nowhere else, the other game stays where it is.
            Assert.Equal(other, game.Backend.PlayerData[BackendCtr.GameDataKey]);
            return;
        }

        var kept = $"{DTCtr.DataFile}.cloud-1";
        Assert.Equal(OtherGems, game.Stored<GAME_DATA>(kept).Gd_Gem.Gem);
        Assert.Equal([(Notice.OtherGameKept, Said("noti20", kept))], game.Told);
        Assert.NotEqual(other, game.Backend.PlayerData[BackendCtr.GameDataKey]);

        game.Restart();
        Assert.Empty(game.Told);
        Assert.Equal([kept], KeptFiles(game));
    }

    [Fact]
    public void Another_game_with_more_saves_takes_the_place_of_the_local_one_even_after_the_line_of_saves_was_damaged()
    {
        using var game = Installed(moreSavesInTheCloud: 1);
        File.WriteAllText(Path.Combine(game.Files.Path, SaveLineage.FileName), "no lineage at all");
        game.Launch();

        var kept = $"{DTCtr.DataFile}.replaced-1";
        Assert.Equal((OtherGems, LocalGems), (game.Data.Gd_Gem.Gem, game.Stored<GAME_DATA>(kept).Gd_Gem.Gem));
        Assert.Contains((Notice.SaveReplaced, Said("noti19", kept)), game.Told);
    }

    [Fact]
    public void A_kill_at_any_step_of_a_replacement_leaves_a_whole_save_that_loads_and_loses_neither_game()
    {
        var changes = new List<string>();
        using (var clean = Installed(moreSavesInTheCloud: 1))
        {
            clean.Files.BeforeChange = changes.Add;
            clean.Launch();
        }

        Assert.Contains($"keep {DTCtr.DataFile}", changes);
        foreach (var (step, change) in changes.Index())
        {
            using var game = Installed(moreSavesInTheCloud: 1);
            var seen = 0;
            game.Files.BeforeChange = _ =>
            {
                if (seen++ == step)
                    throw new KilledException();
            };
            Assert.Throws<KilledException>(() => game.Launch());
            game.Files.BeforeChange = null;

            var games = Directory.GetFiles(game.Files.Path, $"{DTCtr.DataFile}*")
                .Select(Path.GetFileName).Where(name => !name!.EndsWith(".new", StringComparison.Ordinal))
                .ToDictionary(name => name!, name => game.Stored<GAME_DATA>(name!).Gd_Gem.Gem);
            var story = $"killed before \"{change}\", step {step}, the folder holds {string.Join(", ", games)}";
            Assert.True(games.TryGetValue(DTCtr.DataFile, out var loaded) && loaded is LocalGems or OtherGems, story);
            Assert.True(games.ContainsValue(LocalGems), story);

            // With no cloud to fall back on, the farm on this machine is one of the two.
            game.Backend.Moods[Call.ReadPlayerData] = Mood.Fails;
            game.Launch();
            Assert.True(game.Data.Gd_Gem.Gem == loaded, story);
        }
    }

    [Fact]
    public void After_a_reset_a_copy_of_the_old_game_never_takes_the_new_ones_place()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = LocalGems);
        game.Restart();
        game.Restart();
        var before = game.Backend.PlayerData[BackendCtr.GameDataKey];
        DTCtr.ins.ResetData();
        game.Quit();

        // The line of saves that knew the old copy is lost, as on a device that never saw it: the count of saves decides.
        File.Delete(Path.Combine(game.Files.Path, SaveLineage.FileName));
        game.Backend.PlayerData[BackendCtr.GameDataKey] = before;
        game.Launch();

        Assert.Equal((0, 0f), (game.Data.Gd_StageProfile.StageCurrent, game.Data.Gd_Gem.Gem));
        Assert.Equal(LocalGems, game.Stored<GAME_DATA>(Assert.Single(KeptFiles(game))).Gd_Gem.Gem);
    }

    /// <summary>A farm saved on this machine, and on its account the cloud copy of another game.</summary>
    private static TestGame Installed(int moreSavesInTheCloud)
    {
        var game = TestGame.Start(save => save.Gd_Gem.Gem = LocalGems);
        game.Restart();
        game.Quit();
        var saves = game.Data.Gd_System.CountSaves + moreSavesInTheCloud;
        var other = new GAME_DATA { Gd_Gem = { Gem = OtherGems }, Gd_System = { CountSaves = saves } };
        game.Backend.PlayerData[BackendCtr.GameDataKey] = Json.Indented(other);
        return game;
    }

    private static string Said(string key, string file) => LocalizationCtr.GetText(key).Replace("{0}", file);

    private static string[] KeptFiles(TestGame game) =>
        [.. Directory.GetFiles(game.Files.Path, $"{DTCtr.DataFile}.*-*").Select(path => Path.GetFileName(path))];

    private sealed class KilledException() : Exception("The program was killed.");
}
