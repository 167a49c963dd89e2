/*
 * Drives the desktop's input and focus handling with scripted events and explicit times, so that
 * no real window or waiting is involved. The pointer queue takes in raw events and hands out one
 * state per frame; the tests read these states directly or feed them to a running game. Presence
 * is given focus reports with their times and says when a change has lasted long enough to count.
 */
using Furrow.Desktop.Hosting;

namespace Furrow.Tests.Desktop;

public sealed class InputTests
{
    [Fact]
    public void A_quick_click_and_each_press_of_escape_take_a_frame_of_their_own()
    {
        var queue = new PointerQueue();
        Vector2 clicked = new(10, 20), later = new(300, 400);
        queue.SetButton(clicked, isDown: true, TimeSpan.Zero);
        queue.SetButton(clicked, isDown: false, TimeSpan.Zero);
        queue.Move(later);
        queue.TurnWheel(2);
        queue.PressBack();
        queue.PressBack();

        // Press and release land in separate frames, so a click shorter than a frame is still seen
        // as down and then up. The wheel's 2 goes with the first frame, and the second press of
        // escape waits for the second. The move comes out after the release, and the fourth frame
        // shows that the queue then repeats its last position with nothing pressed.
        Assert.Equal(
            [new(clicked, true, 2, GoesBack: true), new(clicked, false, GoesBack: true), new(later, false), new PointerState(later, false)],
            new[] { queue.NextFrame(), queue.NextFrame(), queue.NextFrame(), queue.NextFrame() });
    }

    /// <param name="pressedAt">Seconds into the absence, which the host ends by forgetting what came before its tenth second.</param>
    [Theory]
    [InlineData(10.5, true)]
    [InlineData(5, false)]
    public void The_click_that_brings_the_window_back_waits_for_the_return_and_then_presses_its_button(double pressedAt, bool opens)
    {
        using var game = TestGame.Start();
        var queue = new PointerQueue();
        var settings = UiCtr.ins.uiTop.Settings;
        var point = game.Reach(settings)!.Value;
        var pressedWhileReturning = false;
        // Gathers with |= because one press during the return is enough to fail the test, whatever
        // later presses do.
        settings.Pressed += () => pressedWhileReturning |= game.Game.IsReturning;

        game.Leave();
        queue.Clear();
        queue.SetButton(point, isDown: true, TimeSpan.FromSeconds(pressedAt));
        queue.SetButton(point, isDown: false, TimeSpan.FromSeconds(pressedAt + 0.01));
        // The cut-off is the tenth second: the click at 10.5 outlives it and opens the settings,
        // the one at 5 is dropped.
        queue.ForgetBefore(TimeSpan.FromSeconds(10));
        game.Game.SetFocus(true);
        // The queue holds the click back for as long as the game is returning; it must come out
        // within these steps or the settings stay shut.
        game.Step(20, () => queue.NextFrame(isHeld: game.Game.IsReturning));
        game.Run(1);

        Assert.Equal((opens, false), (PSettingCtr.ins.IsOpen, pressedWhileReturning));
    }

    /// <param name="reports">One every 50 ms: F focused, u unfocused, m minimised.</param>
    [Theory]
    [InlineData("FuFFFFFF", "")]
    [InlineData("FuuuuuuuFuuuuu", "left")]
    [InlineData("FuuuuuFFFFF", "left returned")]
    [InlineData("FmmmmmuuuuuFFFFF", "left returned")]
    public void Only_a_settled_change_of_focus_counts(string reports, string expected)
    {
        var presence = new Presence();
        var told = new List<string>();
        // A minimised window is reported as focused here, yet must count as absent, and going from
        // m to u must not count as leaving twice. Five equal reports span 200 ms, which is enough
        // to settle; a single one that is contradicted 50 ms later is not.
        foreach (var (index, report) in reports.Index())
        {
            (presence.HasFocus, presence.IsMinimised) = (report != 'u', report == 'm');
            if (presence.Settle(TimeSpan.FromMilliseconds(50 * index)))
                told.Add(presence.IsPresent ? "returned" : "left");
        }

        Assert.Equal(expected, string.Join(' ', told));
    }
}
