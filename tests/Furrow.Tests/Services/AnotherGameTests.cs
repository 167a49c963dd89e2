/*
 * Sets the save on this machine against a different cloud copy and checks which one is loaded,
 * which is kept in a file and what the player is told. Installed prepares the usual conflict and
 * leaves the game quit; a test then damages the line of saves, fills the disk or hooks into file
 * changes before it calls Launch. Saves that the line knows belong to the same game and give way
 * silently. For any other copy the higher count of saves wins. Each game is recognised by its
 * gems.
 */
using static Furrow.Tools.Harness.FakeBackend;

namespace Furrow.Tests.Services;

/// <summary>The account's cloud copy holds a game that the farm on this machine does not continue: neither is ever lost.</summary>
public sealed class AnotherGameTests
{
    /// <summary>
    /// The two amounts must differ, as they are how the tests tell one game from the other.
    /// </summary>
    private const int LocalGems = 10;
    private const int OtherGems = 2;

    /// <summary>The most saves that the line of saves remembers.</summary>
    private const int Longest = 5000;

    /// <summary>A damaged line of saves can't tell an older save of this game from another game, so it keeps the copy as well.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Another_game_with_fewer_saves_is_kept_in_a_file_that_the_player_is_told_of_before_a_save_overwrites_it(
        bool isDiskFull, bool isLineageDamaged)
    {
        // With one save fewer than the local farm, the cloud copy loses and the local game stays
        // loaded.
        using var game = Installed(moreSavesInTheCloud: -1);
        var other = game.Backend.PlayerData[BackendCtr.GameDataKey];
        if (isLineageDamaged)
            File.WriteAllText(Path.Combine(game.Files.Path, SaveLineage.FileName), "no lineage at all");
        // The disk may fill up only now, because Installed has to write the local save first.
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

        // The cloud now holds this farm's own save, so a second start finds no conflict: no notice
        // and no second file.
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_copy_that_cant_be_read_is_kept_as_it_came_and_the_player_told_before_a_save_overwrites_it(bool isDiskFull)
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = LocalGems);
        game.Quit();
        // Without its last 40 characters the JSON is never closed, so it can't be parsed.
        var cut = game.Backend.PlayerData[BackendCtr.GameDataKey][..^40];
        game.Backend.PlayerData[BackendCtr.GameDataKey] = cut;
        game.Files.IsFull = isDiskFull;
        game.Launch();
        DTCtr.ins.SaveAllGameData(false);
        game.Replies.Deliver();

        Assert.Equal(LocalGems, game.Data.Gd_Gem.Gem);
        if (isDiskFull)
        {
            Assert.Equal(cut, game.Backend.PlayerData[BackendCtr.GameDataKey]);
            return;
        }

        var kept = $"{DTCtr.DataFile}.cloud-damaged-1";
        // Compared as raw text, since a damaged copy can't be loaded as a save.
        Assert.Equal(cut, File.ReadAllText(Path.Combine(game.Files.Path, kept)));
        Assert.Equal([(Notice.UnreadableKept, Said("noti21", kept))], game.Told);
        Assert.NotEqual(cut, game.Backend.PlayerData[BackendCtr.GameDataKey]);
    }

    /// <summary>The disk refused the save, but the account took it: the older save here is the same game, and gives way.</summary>
    [Fact]
    public void A_save_that_reached_only_the_cloud_takes_the_place_of_the_older_local_one_without_a_word()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = LocalGems);
        game.Restart();
        // Only the write of the save itself fails. Other changes, such as those to the line of
        // saves, go through.
        game.Files.BeforeChange = change =>
        {
            if (change == $"write {DTCtr.DataFile}")
                throw new IOException("Permission denied.");
        };
        // SetGem adds to the amount rather than replacing it: 10 + 5 gives the 15 expected below.
        game.Data.Gd_Gem.SetGem(5);
        game.Quit();
        game.Files.BeforeChange = null;
        game.Launch();

        Assert.Equal(LocalGems + 5, game.Data.Gd_Gem.Gem);
        Assert.Equal(LocalGems + 5, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem);
        Assert.Empty(KeptFiles(game));
        Assert.Empty(game.Told);
    }

    /// <summary>A copy older than the longest line of saves counts as another game, so it is kept rather than lost.</summary>
    [Fact]
    public void A_line_of_saves_that_is_as_long_as_it_may_be_forgets_its_oldest_save_at_the_next()
    {
        using var game = TestGame.Start(save => save.Gd_Gem.Gem = LocalGems);
        game.Quit();
        var oldest = game.Backend.PlayerData[BackendCtr.GameDataKey];
        var lineage = Path.Combine(game.Files.Path, SaveLineage.FileName);
        var since = Enumerable.Range(1, Longest - 1).Select(save => $"{save:X16}");
        // The newest save stands last in the file. Here the real one is moved to the front and
        // followed by 4,999 invented ones, which fills the line to exactly 5,000. The launch still
        // recognises the cloud copy, but the next save pushes its entry out.
        File.WriteAllLines(lineage, [File.ReadAllLines(lineage)[^1], .. since]);
        game.Launch();
        Assert.Empty(game.Told);
        DTCtr.ins.SaveAllGameData(false);
        game.Replies.Deliver();
        game.Quit();
        Assert.Equal(Longest, File.ReadAllLines(lineage).Length);

        game.Backend.PlayerData[BackendCtr.GameDataKey] = oldest;
        game.Launch();
        var kept = $"{DTCtr.DataFile}.cloud-1";
        Assert.Equal([(Notice.OtherGameKept, Said("noti20", kept))], game.Told);
        Assert.Equal(oldest, Json.Indented(game.Stored<GAME_DATA>(kept)));
    }

    [Fact]
    public void A_kill_at_any_step_of_a_replacement_leaves_a_whole_save_that_loads_and_loses_neither_game()
    {
        // An undisturbed launch records each file change in order; the position in this list is
        // the step at which a later run is killed.
        var changes = new List<string>();
        using (var clean = Installed(moreSavesInTheCloud: 1))
        {
            clean.Files.BeforeChange = changes.Add;
            clean.Launch();
        }

        Assert.Contains($"keep {DTCtr.DataFile}", changes);
        // A "set" change is only killed before it happens, any other also halfway through. One
        // write and one set would make three kills.
        var kills = changes.Index().SelectMany(change => change.Item.StartsWith("set", StringComparison.Ordinal)
            ? [(change.Index, change.Item, IsHalfway: false)]
            : new[] { (change.Index, change.Item, IsHalfway: false), (change.Index, change.Item, IsHalfway: true) });
        foreach (var (step, change, isHalfway) in kills)
        {
            // Each kill needs a fresh install in the same state as the recorded one, or the step
            // numbers would not match.
            using var game = Installed(moreSavesInTheCloud: 1);
            var (seen, isDying) = (0, false);
            game.Files.BeforeChange = _ =>
            {
                // The counter rises with every change, and the rest runs only at the chosen step.
                // A kill before the change throws here. A halfway kill sets isDying instead and
                // lets the change begin, so that HalfWritten throws.
                if (seen++ == step && !(isDying = isHalfway))
                    throw new KilledException();
            };
            game.Files.HalfWritten = _ =>
            {
                if (isDying)
                    throw new KilledException();
            };
            Assert.Throws<KilledException>(() => game.Launch());
            (game.Files.BeforeChange, game.Files.HalfWritten) = (null, null);

            var story = $"killed {(isHalfway ? "halfway through" : "before")} \"{change}\", step {step}";
            // Files ending in .new may be cut short by the kill and are left out; every other one
            // must load whole.
            var games = Directory.GetFiles(game.Files.Path, $"{DTCtr.DataFile}*")
                .Select(Path.GetFileName).Where(name => !name!.EndsWith(".new", StringComparison.Ordinal))
                .ToDictionary(name => name!, name => Whole(game, name!, story));
            story += $", the folder holds {string.Join(", ", games)}";
            Assert.True(games.TryGetValue(DTCtr.DataFile, out var loaded) && loaded is LocalGems or OtherGems, story);
            // The local game must survive in one of the files, whether still in place or already
            // set aside.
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
        // The new game has to win by its count of saves, so a reset must not start that count
        // again below the old copy's.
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
        // The other game was never saved here, so the line of saves doesn't know it. A local count
        // of 4 with -1 gives it 3, and with 1 gives it 5.
        var saves = game.Data.Gd_System.CountSaves + moreSavesInTheCloud;
        var other = new GAME_DATA { Gd_Gem = { Gem = OtherGems }, Gd_System = { CountSaves = saves } };
        game.Backend.PlayerData[BackendCtr.GameDataKey] = Json.Indented(other);
        return game;
    }

    /// <summary>The gems of a game that a file holds whole; a file cut short fails the story.</summary>
    private static float Whole(TestGame game, string file, string story)
    {
        // The error is turned into a test failure that names the kill, as the parser's message
        // alone wouldn't tell which step left the file broken.
        try
        {
            return game.Stored<GAME_DATA>(file).Gd_Gem.Gem;
        }
        catch (InvalidDataException error)
        {
            throw new Xunit.Sdk.XunitException($"{story}: {file} is not whole ({error.Message})");
        }
    }

    private static string Said(string key, string file) => LocalizationCtr.GetText(key).Replace("{0}", file);

    /// <summary>
    /// The pattern asks for a dot and a later hyphen, so it finds endings like ".cloud-1" and
    /// ".replaced-1" but not the save itself.
    /// </summary>
    private static string[] KeptFiles(TestGame game) =>
        [.. Directory.GetFiles(game.Files.Path, $"{DTCtr.DataFile}.*-*").Select(path => Path.GetFileName(path))];

    /// <summary>
    /// Not an IOException, so code that catches disk errors doesn't take a kill for one and carry
    /// on.
    /// </summary>
    private sealed class KilledException() : Exception("The program was killed.");
}
