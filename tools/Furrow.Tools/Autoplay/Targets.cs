namespace Furrow.Tools.Autoplay;

/// <summary>The pace that the balance is tuned to, for a player who uses no boosts.</summary>
public static class Targets
{
    public static IEnumerable<string> Missed(Diary diary)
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
        ];
        return targets.Where(target => !target.IsMet).Select(target => target.Aim);
    }
}
