/*
 * Plays one TestGame per seed with a RandomPlayer and counts the seeds that end in an exception.
 * Seeds run one after another, because the harness reaches the running game through static members
 * such as DTCtr.GD. A failed seed is reported and the next still runs; the exit code is 1 if any
 * failed.
 */
using System.Diagnostics;

namespace Furrow.Tools.Monkey;

/// <summary>Plays the game at random and reports what breaks. A seed and a number of actions always play out the same way.</summary>
public static class MonkeyTool
{
    private const int ActionsShown = 12;

    public static Tool Tool { get; } = new(
        new Syntax(
            "monkey",
            "random play and mishaps, for each seed from the first",
            Option.Number("--seed", "the first seed, 1 unless given"),
            Option.Number("--seeds", "how many seeds, 20 unless given", least: 1, most: 10_000),
            Option.Number("--actions", "actions for each seed, 1000 unless given", least: 1, most: 10_000_000)),
        Run);

    private static int Run(Arguments arguments)
    {
        var (first, seeds, actions) = (arguments.Number("--seed", 1), arguments.Number("--seeds", 20), arguments.Number("--actions", 1000));
        var watch = Stopwatch.StartNew();
        var failures = Enumerable.Range(first, seeds).Count(seed => !Survives(seed, actions));
        Console.WriteLine($"Seeds {first} to {first + seeds - 1}, {actions} actions each: {failures} failed in {watch.Elapsed.TotalSeconds:0} s.");
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(int seed, int actions)
    {
        // The screen depends on the seed alone, so repeating a single seed gets the same one: 4
        // and 8 are tall, 5 is not.
        using var game = new TestGame(seed) { Screen = seed % 4 == 0 ? Gallery.GalleryTool.TallScreen : Units.ReferenceCanvas };
        // The player has its own generator, so its choices don't use up numbers from the game's
        // sequence.
        var player = new RandomPlayer(game, new SeededRandom(seed));
        try
        {
            player.Play(actions);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Seed {seed} failed. Repeat it with: monkey --seed {seed} --seeds 1 --actions {actions}");
            // Index comes before TakeLast, so entries keep their place in the whole diary: of
            // 1000, those numbered 988 to 999 are shown.
            foreach (var (index, action) in player.Diary.Index().TakeLast(ActionsShown))
                Console.Error.WriteLine($"  {index,6}  {action}");
            Console.Error.WriteLine(error);
            return false;
        }
    }
}
