/*
 * Shoots the pairs game at its first level, at a middle one and at its last, each in its own game
 * from AtLevel. Boards are played by real taps and matches, so each shot depends on the moves
 * before it. The short runs catch a match or a miss in progress, and the longer ones let it
 * settle.
 */
namespace Furrow.Tools.Gallery;

public static class PairsPages
{
    public static void Windows(Studio studio)
    {
        using (var game = AtLevel(studio, 0))
        {
            game.OpenPairs();
            studio.Snap(game, "pairs-smallest");
        }

        // MaxTurn is 1 here instead of the usual 3, so a single finished board uses up the turns
        // before the last shot.
        using (var game = AtLevel(studio, 11, turns: 1))
        {
            game.Tap(game.OpenPairs().uiGame.Play);
            game.Run(14);
            game.MatchPairs(1);
            game.Run(0.15f);
            studio.Snap(game, "pairs-match");
            game.Open(PMiniGameCtr.ins.Frame.Close, PConfirmCtr.ins);
            studio.Snap(game, "pairs-leave");
            // Closing the question leaves the board in play, which the next call needs to match
            // the pairs.
            game.Close(PConfirmCtr.ins);
            game.MatchPairs();
            game.Run(3);
            studio.Snap(game, "pairs-waiting");
        }

        // Levels count from 0, so the last is LevelCount - 1.
        using (var game = AtLevel(studio, GC_GAME1_MINI_GAME.LevelCount - 1))
        {
            game.Tap(game.OpenPairs().uiGame.Play);
            game.MissPair();
            game.Run(0.3f);
            studio.Snap(game, "pairs-largest");
            game.Run(1);
            game.MatchPairs();
            game.Run(3);
            studio.Snap(game, "pairs-finished");
        }
    }

    /// <summary>
    /// The level goes into the save but the number of turns into the balance, so a change to turns
    /// holds for this one game only.
    /// </summary>
    private static TestGame AtLevel(Studio studio, int level, int turns = 3) => studio.Start(
        save => (save.Gd_System.CountTheNumbersToPlay, save.Gd_MiniGame.Game1_MakeAPair.Level) = (1, level),
        balance => balance.MiniGame.Game1_MakeAPair.MaxTurn = turns);
}
