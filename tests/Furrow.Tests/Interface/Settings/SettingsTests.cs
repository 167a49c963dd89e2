/*
 * Drives the settings window and two hidden tools, the developer box and the log view, through
 * TestGame. Open brings up the window from the top bar, and RevealDeveloperBox needs it open
 * because it taps a button inside it. The tests look past the screen at the audio, the clipboard,
 * the stored files and the backend's copy, as settings and game data are kept in separate files.
 */
namespace Furrow.Tests.Interface;

public sealed class SettingsTests
{
    private static PSettingCtr Window => PSettingCtr.ins;

    [Fact]
    public void Switches_act_at_once_and_survive_a_kill()
    {
        using var game = Open(TestGame.Start());
        game.Tap(Window.Music);
        Assert.True(game.Audio.IsMusicMuted);
        game.Tap(Window.Sound);
        // Counted after the sound was switched off, so the tap on CopyId must add no click.
        var clicks = game.Audio.Played(SOUND.click);
        game.Tap(Window.CopyId);
        Assert.Equal(clicks, game.Audio.Played(SOUND.click));
        Assert.Equal(DTCtr.GS.GS_UserProfile.PlayerId, game.Shell.Clipboard);

        // Launches again without quitting first, so the switches must have been stored when they
        // were tapped. Vibrate was left alone and stays on.
        Open(game.Launch());
        Assert.Equal((false, false, true), (Window.Music.IsOn, Window.Sound.IsOn, Window.Vibrate.IsOn));
    }

    [Fact]
    public void The_arrows_change_the_language_at_once_and_stop_at_both_ends()
    {
        using var game = Open(TestGame.Start());
        Assert.False(Window.ArrowLeft.Interactable);
        // One step back from the end is stored as index 4, so the last language is 5 and seven
        // taps go beyond it. The surplus taps must do nothing.
        for (var i = 0; i < 7; i++)
            game.Tap(Window.ArrowRight);
        Assert.False(Window.ArrowRight.Interactable);

        game.Tap(Window.ArrowLeft);
        Assert.Equal("Настройки", Window.Frame.Title.Text);
        Assert.Equal(4, game.Stored<GAME_SETTING>(DTCtr.SettingFile).IdLanguage);
    }

    [Fact]
    public void The_developer_box_fills_the_wallets_and_unlocks_everything()
    {
        using var game = Open(TestGame.Start());
        var box = RevealDeveloperBox(game);
        // UnlockAll comes last, as the window is no longer open once the loop is done.
        foreach (var button in new[] { box.Gold, box.Gems, box.Diamonds, box.UnlockAll })
            game.Tap(button);

        Assert.Equal((1e6f, 1e4f, 1e4f), (game.Data.Gd_Gold.Gold, game.Data.Gd_Gem.Gem, game.Data.Gd_Diamond.Diamond));
        Assert.True(Window.isUnlockAll);
        Assert.True(game.Data.Gd_store.IsUnlock);
        Assert.True(game.Data.Gd_Lab.IsUnlock);
        Assert.False(Window.IsOpen);
    }

    [Fact]
    public void A_reset_quits_and_nothing_of_the_old_game_reaches_the_new_one()
    {
        using var game = Open(TestGame.Start(save => save.AtStage(2).WithProducts(0.5f)));
        game.Tap(Window.Music);
        var box = RevealDeveloperBox(game);
        game.Run(20);
        game.Tap(box.Reset);
        // A purchase that arrives between the reset and the quit must not find its way into the
        // new save.
        PStoreCtr.ins.IAPHandle(PackType.StarterPack);
        // Together with the next wait, this places the quit between 0.9 and 1.2 seconds after the
        // reset.
        game.Run(0.9f);
        Assert.False(game.Shell.WantsToQuit);
        game.RunUntil(() => game.Shell.WantsToQuit, 0.3f);
        game.Quit();

        // The new game counts on from the old one's saves, so that no copy of the old one can take it back.
        var stored = game.Stored<GAME_DATA>(DTCtr.DataFile);
        Assert.True(stored.Gd_System.CountSaves > game.Data.Gd_System.CountSaves);
        // The save count is copied over because it is the one field allowed to differ from a
        // brand-new game.
        var fresh = Json.Compact(new GAME_DATA { Gd_System = { CountSaves = stored.Gd_System.CountSaves } });
        Assert.Equal(fresh, Json.Compact(stored));
        Assert.Equal(fresh, Json.Compact(Json.Read<GAME_DATA>(game.Backend.PlayerData["GDT"])));
        game.Launch();
        // The music switched off earlier is still off: a reset replaces the game data but keeps
        // the settings.
        Assert.Equal((0, false), (game.Data.Gd_StageProfile.StageCurrent, DTCtr.GS.IsOnMusic));
    }

    [Fact]
    public void Taps_on_the_hidden_corner_show_the_latest_log_lines()
    {
        using var game = TestGame.Start();
        var view = LCtr.ins.Reposter;
        for (var i = 0; i < Shipped.App.LogViewTaps; i++)
        {
            Assert.False(view.Active);
            game.Tap(UiCtr.ins.uiTop.HiddenButton);
        }

        // The unknown colour tag must not appear in the view. The newest line comes first, and
        // older ones beyond the capacity drop out.
        for (var i = 0; i < 100; i++)
            game.Scene.Device.Log.Info($"<color=no_such>line {i}</color>");
        game.Step();

        Assert.Equal(RecentLog.Capacity, view.Lines.Children.Length);
        Assert.Equal("line 99", view.Lines.Children[0].Get<Label>()!.Text);
        game.Tap(view.Close);
        Assert.False(view.Active);
    }

    private static TestGame Open(TestGame game)
    {
        game.Open(UiCtr.ins.uiTop.Settings, Window);
        return game;
    }

    private static PSettingCtr.DeveloperBox RevealDeveloperBox(TestGame game)
    {
        // Checking before each tap shows that the box does not open early.
        for (var i = 0; i < Shipped.App.DeveloperBoxTaps; i++)
        {
            Assert.False(Window.Developer.Box.Active);
            game.Tap(Window.HiddenButton);
        }

        return Window.Developer;
    }
}
