/*
 * Three games show the achievements window with nothing claimed, with a mixture, and with the last
 * level claimed in each row. Open writes the levels and progress into the save data before it
 * opens the window, so the rows are first shown with that state.
 */
namespace Furrow.Tools.Gallery;

public static class AchievementPages
{
    public static void Windows(Studio studio)
    {
        using (var game = Open(studio, _ => (0, 0)))
            studio.Snap(game, "achievements-empty");

        // Row 1 gets level 7 with its whole goal reached, which the claim below needs; row 2 is
        // finished; row 3 gets level 5 at 0.6 of its goal. The formula gives no negative level up
        // to row 8.
        using (var game = Open(studio, row => row == 2 ? (GC_ITEM_ACHIEVEMENT.LevelCount, 1) : (8 - row, row % 3 == 1 ? 1 : 0.6f)))
        {
            studio.Snap(game, "achievements-some");
            var claim = game.Open(PAchievementCtr.ins.Rows[1].Claim, PClaimAchievementCtr.ins);
            studio.Snap(game, "achievements-claim");
            game.Close(claim);
            game.Data.Gd_store.IsUnlockUnstoppablePack = true;
            game.Open(PAchievementCtr.ins.Rows[1].Claim, claim);
            studio.Snap(game, "achievements-claim-no-videos");
        }

        using (var game = Open(studio, _ => (GC_ITEM_ACHIEVEMENT.LevelCount, 1)))
        {
            PAchievementCtr.ins.List.NormalizedPosition = 0;
            studio.Snap(game, "achievements-complete");
        }
    }

    /// <param name="state">For each row, the levels claimed and the share of the next goal that has been reached.</param>
    private static TestGame Open(Studio studio, Func<int, (int Level, float Share)> state)
    {
        var game = studio.Start(save => save.AtStage(2).Gd_Achievement.IsUnlock = true);
        foreach (var (row, item) in game.Data.Gd_Achievement.GetItemAchievement().Index())
        {
            item.Level = state(row).Level;
            // GetGoal is asked after the level is set. Floor keeps progress whole: a goal of 7 at
            // a share of 0.6 gives 4.
            item.Exp = MathF.Floor(item.GetGoal() * state(row).Share);
        }

        game.Open(UiCtr.ins.uiLeft.Achievement, PAchievementCtr.ins);
        return game;
    }
}
