namespace Furrow.Tools.Autoplay;

/// <summary>The pace that the balance is tuned to. Most of it is for a player who uses no boosts.</summary>
public static class Targets
{
    private const double LeastTimesFaster = 200;

    /// <summary>Reads the game's state as well as the diary, so it must be asked before another game starts.</summary>
    public static List<string> Missed(Diary diary)
    {
        var stages = diary.Stages;
        (string Aim, bool IsMet)[] targets =
        [
            ("the first sale comes within 20 s", diary.FirstSale <= 20),
            ("the first stage takes 8 to 15 minutes", stages[0].Minutes is >= 8 and <= 15),
            ("no wait on the first stage is over 45 s", Math.Max(stages[0].LongestWait, stages[0].ThresholdWait) <= 45),
            ("stages 2 to 5 each outlast the one before", Enumerable.Range(1, 4).All(i => stages[i].Seconds > stages[i - 1].Seconds)),
            ("the sixth stage takes 30 minutes or more", stages[5].Minutes >= 30),
            ("the whole game takes 3 to 6 hours", diary.Seconds / 3600 is >= 3 and <= 6),
            ("no wait for a purchase is over 3 minutes", stages.All(stage => stage.LongestWait <= 180)),
            ("no wait for a threshold is over 5 minutes", stages.All(stage => stage.ThresholdWait <= 300)),
            ("every tutorial is seen", DTCtr.GD.Gd_Tutorial._tutorialLib.Values.All(tutorial => tutorial.isFinish)),
            ("most cards are unlocked", Estate.Cards.Owned > Estate.Cards.Most / 2),
            ("several outfit items have stars", Estate.StarredOutfits.Owned >= 3),
            ("a second cave and a second room are bought", Estate.Caves.Owned >= 2 && Estate.Rooms.Owned >= 2),
            ("something is left to want", new[] { Estate.CardLevels, Estate.FurnishingLevels }.All(tally => tally.Owned < tally.Most)),
            ("the mine's diamonds raise a furnishing at least every 15 minutes", diary.LongestFurnishingWait <= 15 * 60),
            .. Speed(diary),
        ];
        return [.. targets.Where(target => !target.IsMet).Select(target => target.Aim)];
    }

    /// <summary>Only what boosts are for: the same player without them is the yardstick.</summary>
    public static List<string> MissedWithBoosts(Diary boosted, Diary plain)
    {
        (string Aim, bool IsMet)[] targets =
        [
            ("videos and taps make the game at least a third shorter", boosted.Seconds <= plain.Seconds * 2 / 3),
            .. Speed(boosted),
        ];
        return [.. targets.Where(target => !target.IsMet).Select(target => target.Aim)];
    }

    private static (string Aim, bool IsMet)[] Speed(Diary diary) =>
        [($"it plays {LeastTimesFaster} times faster than real time", diary.TimesFaster >= LeastTimesFaster)];
}
