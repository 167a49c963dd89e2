using Furrow.Desktop.Hosting;

namespace Furrow.Tests.Desktop;

public sealed class InputTests
{
    [Fact]
    public void A_quick_click_takes_two_frames_and_stays_where_it_was_made()
    {
        var queue = new PointerQueue();
        Vector2 clicked = new(10, 20), later = new(300, 400);
        queue.SetButton(clicked, isDown: true);
        queue.SetButton(clicked, isDown: false);
        queue.Move(later);
        queue.TurnWheel(2);

        Assert.Equal(
            [new(clicked, true, 2), new(clicked, false), new PointerState(later, false)],
            new[] { queue.NextFrame(), queue.NextFrame(), queue.NextFrame() });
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
        foreach (var (index, report) in reports.Index())
        {
            (presence.HasFocus, presence.IsMinimised) = (report != 'u', report == 'm');
            if (presence.Settle(TimeSpan.FromMilliseconds(50 * index)))
                told.Add(presence.IsPresent ? "returned" : "left");
        }

        Assert.Equal(expected, string.Join(' ', told));
    }
}
