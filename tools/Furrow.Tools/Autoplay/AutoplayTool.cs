/*
 * Plays the game from start to finish with a simulated player, prints the pace and compares it
 * with the targets. Run reads the options and calls Play, which wires up a game, a Diary that
 * records it and a Player that drives it. With --boosts it plays a second time without them, and
 * judges the first diary against the second. A play-through that fails gives a null diary, which
 * ends the tool with exit code 1.
 */
using System.Diagnostics;

namespace Furrow.Tools.Autoplay;

/// <summary>Plays a new game to its end and prints how it went.</summary>
public static class AutoplayTool
{
    public static Tool Tool { get; } = new(
        new Syntax(
            "autoplay",
            "plays the game through, and prints its pace",
            Option.Number("--seed", "the seed of the player's choices, 1 unless given"),
            Option.Switch("--boosts", "a player who watches videos and taps, measured against the same player without them"),
            Option.Switch("--strict", "exits with 1 when an aim is missed")),
        Run);

    private static int Run(Arguments arguments)
    {
        var (seed, usesBoosts) = (arguments.Number("--seed", 1), arguments.Has("--boosts"));
        Console.WriteLine($"Seed {seed}, {(usesBoosts ? "with" : "without")} videos and taps");
        if (Play(seed, usesBoosts, isReported: true) is not { } diary)
            return 1;

        List<string> misses;
        if (!usesBoosts)
        {
            misses = Targets.Missed(diary);
        }
        else if (Play(seed, usesBoosts: false, isReported: false) is { } plain)
        {
            // The same player, minus the boosts, is the measure of what they save.
            Console.WriteLine($"Without videos and taps the same player takes {plain.Seconds / 3600:F2} hours.");
            // Both runs use the same seed, so the boosts are the only setting that differs between
            // the diaries.
            misses = Targets.MissedWithBoosts(diary, plain);
        }
        else
        {
            return 1;
        }

        misses.ForEach(miss => Console.WriteLine($"Off target: {miss}"));
        // Misses are printed either way but fail the command only under --strict. An unfinished
        // game has already returned 1 without it.
        return misses.Count > 0 && arguments.Has("--strict") ? 1 : 0;
    }

    /// <returns>Null when the game was not finished.</returns>
    private static Diary? Play(int seed, bool usesBoosts, bool isReported)
    {
        using var game = new TestGame(seed);
        // Must exist before play starts: its constructor subscribes to the game's Stepped event,
        // and frames stepped earlier would go uncounted.
        var diary = new Diary(game);
        var watch = Stopwatch.StartNew();
        try
        {
            new Player(game, diary, new SeededRandom(seed), usesBoosts).PlayThrough();
        }
        catch (Exception failure)
        {
            // Prints the stages reached so far even for the unreported run, to show where play
            // stopped.
            Report.PrintStages(diary);
            Console.Error.WriteLine($"The game was not finished{(usesBoosts ? "" : " without videos and taps")}: {failure}");
            return null;
        }

        // Sets the speed figure from the elapsed time, so it has to come before the ending is
        // printed.
        diary.Finish(watch.Elapsed);
        if (isReported)
        {
            Report.PrintStages(diary);
            Report.PrintEnding(diary);
        }

        return diary;
    }
}
