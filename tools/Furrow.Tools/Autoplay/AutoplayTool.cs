using System.Diagnostics;

namespace Furrow.Tools.Autoplay;

/// <summary>Plays a new game to its end and prints how it went.</summary>
public static class AutoplayTool
{
    public static int Run(Arguments arguments)
    {
        var (seed, usesBoosts) = (arguments.Number("--seed", 1), arguments.Has("--boosts"));
        using var game = new TestGame(seed);
        var diary = new Diary(game);
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"Seed {seed}, {(usesBoosts ? "with" : "without")} videos and taps");
        try
        {
            new Player(game, diary, new SeededRandom(seed), usesBoosts).PlayThrough();
        }
        catch (Exception failure)
        {
            Report.PrintStages(diary);
            Console.Error.WriteLine($"The game was not finished: {failure}");
            return 1;
        }

        Report.PrintStages(diary);
        Report.PrintEnding(diary, watch.Elapsed);
        var misses = usesBoosts ? [] : Targets.Missed(diary).ToList();
        misses.ForEach(miss => Console.WriteLine($"Off target: {miss}"));
        return misses.Count > 0 && arguments.Has("--strict") ? 1 : 0;
    }
}
