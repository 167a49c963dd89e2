/*
 * For each stage, starts a fresh game, forces the locked functions open and waits for the mafia
 * character before looking for controls that can't be pressed. The sweep only checks and paints
 * nothing, so the two ends of the scroll are shot separately after it.
 */
namespace Furrow.Tools.Gallery;

/// <summary>Each stage with every button of the panels showing, swept through its whole scroll.</summary>
public static class ReachPages
{
    public static void Stages(Studio studio)
    {
        for (var stage = 0; stage < Products.StageCount; stage++)
        {
            // The character comes almost at once and then stays for 1000, so it is still on screen
            // during the sweep and both shots.
            using var game = studio.Start(
                save => Everything(save, stage),
                balance => (balance.System.MafiaChar.TimeToShow, balance.System.MafiaChar.TimeToGetOut) = (0.02f, 1000));
            GCtr.ins.CheckUnlockFunctions(forceUlock: true);
            game.RunUntil(() => CharMafiaCtr.ins._isReady);
            game.Run(1);
            studio.Sweep(game, $"reach-{stage}");
            // Both ends are set outright, so the shots don't depend on where the sweep left the
            // scroll.
            ScreenScrollCtr.ins.WorldPosition = new Vector2(0, ScreenScrollCtr.minY);
            studio.Snap(game, $"reach-{stage}-lowest");
            ScreenScrollCtr.ins.WorldPosition = new Vector2(0, ScreenScrollCtr.ins.maxY);
            studio.Snap(game, $"reach-{stage}-highest");
        }
    }

    private static void Everything(GAME_DATA save, int stage)
    {
        // WithCard returns the save it was given, so Busy goes on filling the same one.
        FarmPages.Busy(save.WithCard(CardLabType.LuckyCatCard), stage);
        save.Gd_System.CountTheNumbersToPlay = 1;
        save.Gd_ThriftyPig.Gold = 4356;
    }
}
