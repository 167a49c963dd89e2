/*
 * Shoots the smaller windows: the one shown after an absence, the news, the review request, the
 * settings and the log. Each method starts its own game, and brings its window up by the route
 * that suits it, be it a restart, a direct call or taps on a hidden button. Windows shot in the
 * same game are closed before the next one is opened.
 */
namespace Furrow.Tools.Gallery;

public static class SmallWindowPages
{
    public static void Windows(Studio studio)
    {
        Away(studio, "away", TimeSpan.FromMinutes(75), ownsTopPack: false);
        Away(studio, "away-full-no-videos", TimeSpan.FromDays(1), ownsTopPack: true);
        NewsAndReview(studio);
        SettingsAndLog(studio);
    }

    /// <summary>
    /// The time away passes in Restart, not in the save, so the same farm serves for 75 minutes and
    /// for a whole day; only the pack differs in the save.
    /// </summary>
    private static void Away(Studio studio, string name, TimeSpan away, bool ownsTopPack)
    {
        using var game = studio.Start(save =>
        {
            FarmPages.Busy(save, 1);
            save.Gd_store.IsUnlockUnstoppablePack = ownsTopPack;
        });
        game.Restart(away);
        game.Run(2);
        studio.Snap(game, name);
    }

    private static void NewsAndReview(Studio studio)
    {
        using var game = studio.Start(save => save.Gd_System.IsReview = false);
        DTCtr.GS.VerUpdate = "";
        PChangeLogCtr.ins.Show(true);
        game.Run(1);
        studio.Snap(game, "whats-new");
        game.Close(PChangeLogCtr.ins);

        AppReviewCtr.ins.CheckShowAppReview();
        // Waits for the window itself, since the check need not open it at once.
        game.RunUntil(() => PReviewCtr.ins.IsOpen);
        studio.Snap(game, "review");
    }

    private static void SettingsAndLog(Studio studio)
    {
        using var game = studio.Start(save => FarmPages.Busy(save, 0), balance => balance.System.IsShowLogView = true);
        var settings = game.Open(UiCtr.ins.uiTop.Settings, PSettingCtr.ins);
        game.Tap(settings.Vibrate);
        game.Run(0.2f);
        studio.Snap(game, "settings");
        // Taps until the developer box shows, so the number of taps that the game asks for isn't
        // repeated here. The log below is reached in the same way.
        while (!settings.Developer.Box.Active)
            game.Tap(settings.HiddenButton);
        studio.Snap(game, "settings-developer");
        game.Close(settings);

        game.Leave();
        game.Return();
        while (!LCtr.ins.Reposter.Active)
            game.Tap(UiCtr.ins.uiTop.HiddenButton);
        game.Step();
        studio.Snap(game, "log");
    }
}
