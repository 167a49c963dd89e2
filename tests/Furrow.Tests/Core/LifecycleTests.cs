/*
 * Drives the game through leaving, returning, quitting and restarting, and checks what is saved,
 * which clock applies and how timed work proceeds. Leave and Return change the focus, Run lets
 * game time pass, and Stored reads the save file rather than the data in memory. Calling Launch
 * without Quit therefore shows that a value had already been written.
 */
using static Furrow.Tools.Harness.FakeBackend;

namespace Furrow.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>
    /// The quit moment is kept as ticks in the stored save, so this sees only what has reached the
    /// file.
    /// </summary>
    private static DateTime QuitTime(TestGame game) => new(game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_System.TimeQuitTick);

    [Fact]
    public void Quitting_after_leaving_keeps_the_time_of_leaving()
    {
        using var game = TestGame.Start();
        game.Run(30);
        var left = game.Clock.Now;
        game.Leave();
        game.Clock.TrueTime += TimeSpan.FromHours(1);
        game.Quit();

        Assert.Equal(left, QuitTime(game));
    }

    [Fact]
    public void Leaving_again_before_a_return_completes_saves_and_continues_the_absence()
    {
        using var game = TestGame.Start();
        // Gaining focus without having left must not start a return, so the clock stays live.
        game.Game.SetFocus(true);
        Assert.False(BackendCtr.ins.isFakeTime);

        var left = game.Clock.Now;
        game.Leave();
        game.Clock.TrueTime += TimeSpan.FromMinutes(2);
        // No frame runs after this, so the return is still pending when the game is left again.
        // The second leaving must save the new gem count but keep the first time.
        game.Game.SetFocus(true);
        game.Data.Gd_Gem.SetGem(3);
        game.Leave();
        Assert.True(BackendCtr.ins.isFakeTime);
        Assert.Equal((left, 3), (QuitTime(game), game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem));

        game.Return(TimeSpan.FromMinutes(1));
        // A completed return settles the absence, so the next leaving sets a new quit time.
        Assert.InRange(game.Data.Gd_System.GetTimeAway().TotalSeconds, 0, 1);
        left = game.Clock.Now;
        game.Leave();
        Assert.Equal(left, QuitTime(game));
    }

    [Theory]
    [InlineData(Mood.Answers, 0.1f)]
    [InlineData(Mood.Fails, 0.1f)]
    [InlineData(Mood.Silent, 5.1f)]
    public void The_clock_runs_on_the_servers_time_after_any_return(Mood server, float seconds)
    {
        using var game = new TestGame { Clock = { Error = TimeSpan.FromHours(1) } }.Install().Launch();
        // The mood changes only after Launch, so it affects the return and not the start. A silent
        // server gets 5.1 seconds, since the game has to stop waiting by itself.
        game.Backend.Moods[Call.Time] = server;
        game.Leave();
        game.Return(TimeSpan.FromMinutes(3));
        game.Run(seconds);

        Assert.Equal(game.Clock.TrueTime, FScript.GetCurrentTime());
    }

    [Fact]
    public void Auto_saving_follows_its_period()
    {
        // The period is in minutes: 0.5 is 30 seconds, so nothing is stored after 28 seconds and
        // the gems are there by 32.
        using var game = TestGame.Start(balance: config => config.System.TimeAutoSaveGame = 0.5f);
        game.Data.Gd_Gem.SetGem(8);
        game.Run(28);
        Assert.Equal(0, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Gem.Gem);

        game.Run(4);
        game.Launch();
        Assert.Equal(8, game.Data.Gd_Gem.Gem);
    }

    [Fact]
    public void The_task_list_keeps_one_task_for_a_callback_and_skips_none()
    {
        using var game = TestGame.Start();
        var (once, always) = (0, 0);
        // Once returns false and is dropped after one call; Always returns true and stays.
        bool Once() => ++once < 0;
        bool Always() => ++always > 0;
        foreach (var callback in new Func<bool>[] { Once, Always, Always })
            MCtr.ins.AddTask(new TIMETASK_INFO(callback));
        game.Run(3);

        // Tasks run once a second. The two Always delegates are equal, so they count 3 calls and
        // not 6, and dropping Once does not make the list skip its neighbour.
        Assert.Equal((1, 3), (once, always));
    }

    [Fact]
    public void A_mode_changes_at_once_and_its_view_when_the_rings_have_closed()
    {
        using var game = TestGame.Start(save => save.AtStage(3));
        (float, float, bool) Screen() => (GCtr.ins.BoxAllStages.Alpha, GCtr.ins.BoxHotel.Alpha, BgrLoadCtr.ins.Box.Active);

        GCtr.ins.ChangeGameMode(GameMode.Hotel);
        // The rings must go on closing and opening while the game is paused.
        MCtr.ins.SetGameSpeed(isPause: true);
        game.Run(0.45f);
        // The view swaps between 0.45 and 0.55 seconds, under cover, and the cover goes between
        // 1.25 and 1.35.
        Assert.Equal((GameMode.Hotel, (1, 0, true)), (GCtr.ins.gameMode, Screen()));
        game.Run(0.1f);
        Assert.Equal((0, 1, true), Screen());
        game.Run(0.7f);
        Assert.Equal((0, 1, true), Screen());
        game.Run(0.1f);
        Assert.Equal((0, 1, false), Screen());
    }

    [Fact]
    public void Settings_govern_the_sound_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        DTCtr.GS.SetOnOffMusic();
        DTCtr.GS.SetOnOffSound();
        Assert.True(game.Audio.IsMusicMuted);

        // No Quit comes first, so the switches must have been stored when they were flipped.
        game.Launch();
        game.Tap(game.Row(ItemType.AgriculturalWheat));
        Assert.Equal((false, 0), (game.Audio.IsMusicPlaying, game.Audio.Played(SOUND.click)));
        DTCtr.GS.SetOnOffMusic();
        Assert.True(game.Audio is { IsMusicPlaying: true, IsMusicMuted: false });
    }

    /// <summary>
    /// A match of 0 fits the width and 1 the height: 540 by 960 is scaled to the canvas of 1080 by
    /// 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 1080, 2340)]
    [InlineData(540, 960, 1, 1080, 1920)]
    public void The_panels_keep_to_the_edges_of_any_screen(int width, int height, float match, float canvasWidth, float canvasHeight)
    {
        using var game = new TestGame { Screen = new(width, height) }.Install(save => save.AtStage(0)).Launch();

        Assert.Equal((match, new Vector2(canvasWidth, canvasHeight)), (LCtr.ins.CM, game.Scene.Camera.Size));
        // Screen coordinates start at the centre, so a canvas 2340 high ends at 1170 and -1170.
        Assert.Equal(canvasHeight / 2, UiCtr.ins.uiTop.Node.ScreenBox.Max.Y);
        Assert.InRange(UiCtr.ins.uiBottom.Upgrades.Node.ScreenBox.Min.Y + canvasHeight / 2, 0, 60);
    }
}
