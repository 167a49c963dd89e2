/*
 * Brings the player back to the farm whatever is open, by following the guide or else tapping an
 * exit once a second. CalmDown ends when the farm has stayed in reach for long enough, then checks
 * the game at rest.
 */
namespace Furrow.Tools.Monkey;

// The way back to the farm from wherever play has led, by taps alone.
public sealed partial class RandomPlayer
{
    /// <summary>Longer than anything waits before it opens by itself.</summary>
    private const float QuietSeconds = 6;

    private bool IsOnFarm =>
        GCtr.ins.gameMode == GameMode.MainGame
        && !game.Data.Gd_Tutorial.isTutorialAct
        && game.Reach(GCtr.ins.generalSources.Background) is not null;

    private void CalmDown()
    {
        MendServices();
        Diary.Add("go back to the farm");
        // Lets go of a press that an earlier action may have left held.
        game.Point(Vector2.Zero, isDown: false);
        for (var (tries, quiet) = (0, 0); quiet < QuietSeconds; tries++)
        {
            if (game.Shell.WantsToQuit)
                return;
            Invariants.Require(tries < 300, $"There is no way back to the farm from {game.Scene.Pointer.HitTest(Vector2.Zero)}.");
            // One round off the farm starts the count again, so a window that opens late is still
            // met and closed.
            quiet = IsOnFarm ? quiet + 1 : 0;
            if (!game.ObeyGuide())
                TakeAnExit();
            game.Run(1);
        }

        Invariants.AtRest(game);
    }

    private void TakeAnExit()
    {
        var closeButtons = BoxTutorialCtr.ins.Speech.Windows.Windows.Select(window => window.Frame.Close);
        // Order matters: the first exit within reach is tapped, and Back comes last.
        Button[] exits = [LCtr.ins.Reposter.Close, PConfirmCtr.ins.Yes, .. closeButtons, BoxHotelCtr.ins.uiEditRoom.Back, UiCtr.ins.uiTop.Back];
        if (exits.Select(game.Reach).FirstOrDefault(point => point is not null) is { } way)
            game.Tap(way);
        else if (game.Scene.Pointer.HitTest(Vector2.Zero)?.Ancestors().Any(node => node.SortOrder == Layers.Outside) == true)
            game.Tap(SomeControl());
    }
}
