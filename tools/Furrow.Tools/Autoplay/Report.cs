/*
 * Writes a finished run to the console: PrintStages gives a table with one row per stage,
 * PrintEnding the totals. The diary supplies times and gems, while the Estate tallies are read
 * from the live game, so PrintEnding must be called before another game starts.
 */
namespace Furrow.Tools.Autoplay;

public static class Report
{
    public static void PrintStages(Diary diary)
    {
        // Headings and columns share their widths: "longest wait" with two spaces takes 14 places,
        // as do the 12 for the number and the " s" below.
        Console.WriteLine("stage  minutes  longest wait  threshold wait  largest wallet  gems earned  gems spent");
        foreach (var (index, stage) in diary.Stages.Index())
        {
            Console.WriteLine($"{index + 1,5}{stage.Minutes,9:F1}{stage.LongestWait,12:F0} s{stage.ThresholdWait,14:F0} s"
                + $"{stage.LargestWallet,16:N0}{stage.GemsEarned,13:F0}{stage.GemsSpent,12:F0}");
        }
    }

    public static void PrintEnding(Diary diary)
    {
        Console.WriteLine($"First sale after {diary.FirstSale:F1} s. Finished in {diary.Seconds / 3600:F2} hours, "
            + $"played {diary.TimesFaster:F0} times faster than real time.");
        Console.WriteLine($"Cards {Estate.Cards}, card levels {Estate.CardLevels}, outfit items with stars {Estate.StarredOutfits}, "
            + $"pairs levels {Estate.PairsLevels}.");
        Console.WriteLine($"Caves {Estate.Caves}, miners {Estate.Miners}, carts {Estate.Carts}, rooms {Estate.Rooms}, "
            + $"furnishing levels {Estate.FurnishingLevels}, "
            + $"at most {diary.LongestFurnishingWait / 60:F1} minutes apart.");
    }
}
