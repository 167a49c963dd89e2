/*
 * Gives a run its starting point, so that play needn't work through the early game to reach later
 * stages. Install either leaves the folder alone or picks a stage and language and lets Fill
 * scatter wealth, progress and unlocked features over the save.
 */
namespace Furrow.Tools.Monkey;

/// <summary>Starting points from all over the game.</summary>
public static class RandomSaves
{
    /// <summary>Leaves a fresh installation as it is, or gives it a save; and says which.</summary>
    public static string Install(TestGame game, IRandom dice)
    {
        if (dice.Range(0, 8) == 0)
            return "start a fresh installation";

        var stage = dice.Range(0, Products.StageCount);
        game.Install(save => Fill(save.AtStage(stage), stage, dice), language: dice.Range(0, LocalizationCtr.numberOfLanguages));
        return $"start on stage {stage}";
    }

    private static void Fill(GAME_DATA save, int stage, IRandom dice)
    {
        // The exponent is drawn evenly, so small and huge sums are equally likely: 3.5 gives 3162.
        // One draw in four gives nothing at all.
        float Riches(int digits) => dice.Range(0, 4) == 0 ? 0 : MathF.Round(MathF.Pow(10, dice.Range(0f, digits)));
        IEnumerable<T> SomeOf<T>() where T : struct, Enum => Enum.GetValues<T>().Where(_ => dice.Coin());

        (save.Gd_Gold.Gold, save.Gd_Gem.Gem, save.Gd_Diamond.Diamond) = (Riches(14), Riches(6), Riches(6));
        (save.Gd_System.CountTheNumbersToPlay, save.Gd_System.IsReview) = (dice.Range(0, 3), dice.Coin());
        // The added one lets the level also stand just past the last.
        save.Gd_MiniGame.Game1_MakeAPair.Level = dice.Range(0, GC_GAME1_MINI_GAME.LevelCount + 1);
        if (dice.Range(0, 3) == 0)
            save.ReadyToAdvance();
        else
            save.WithProducts(dice.Range(0f, 1f)).WithUpgrades(dice.Range(0, BigUpgradeRows.Count(stage) + 1));

        if (dice.Coin())
            save.Unschooled(dice.Coin() ? Enum.GetValues<TutorialId>() : [.. SomeOf<TutorialId>()]);
        if (stage > 0 && dice.Coin())
        {
            foreach (var card in SomeOf<CardLabType>())
                save.WithCard(card, dice.Range(1, 5));
        }

        // The mine and hotel are given together, and only from stage 3 on.
        if (stage > 2 && dice.Coin())
            save.WithMine(caves: dice.Range(1, 4), miners: dice.Range(1, 6)).WithHotel(dice.Range(1, 4), dice.Range(0, 9), dice.Range(1, 11));
    }
}
