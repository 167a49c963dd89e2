/*
 * Steps a fresh start through 200 frames, noting the text, the percent and the count of starts in
 * each. Grouping the frames by text gives the loading steps in order, and the rest is checked by
 * frame index. The game must start on the very frame that shows 100%.
 */
namespace Furrow.Tests.Core;

public sealed class LoadingTests
{
    /// <summary>
    /// Both the order and the exact spelling are compared with the screen.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Starting analytics...", "Starting videos...", "Loading local setting...", "loading Localizarion...", "Loading local config...",
        "Loading local data...", "Login server...", "Loading online config...", "Loading online data...", "Check new update...", "Run game...",
    ];

    [Fact]
    public void Each_step_shows_its_text_with_one_percent_and_the_bar_then_runs_up_to_the_start()
    {
        using var game = new TestGame().Install();
        game.Boot();
        var frames = new List<(string Text, string Percent, int Starts)>();
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            // The count of starts is read only while the game is playing and is 0 before.
            frames.Add((LCtr.ins.Description.Text, LCtr.ins.Percent.Text, game.Game.IsPlaying ? game.Data.Gd_System.CountTheNumbersToPlay : 0));
        }

        var steps = frames.Index().GroupBy(frame => frame.Item.Text).ToArray();
        Assert.Equal(Texts, steps.Select(step => step.Key));
        Assert.All(steps.Index(), step => Assert.Equal($"{step.Index + 1}%", step.Item.First().Item.Percent));

        // The two waiting steps: one frame for the text, then eleven and three calls of the check.
        var (update, run) = (steps[9].ToArray(), steps[10].ToArray());
        Assert.Equal(12, update.Length);
        Assert.All(update, frame => Assert.Equal("10%", frame.Item.Percent));
        var lastStepDone = run[0].Index + 3;
        Assert.All(run.Take(4), frame => Assert.Equal("11%", frame.Item.Percent));

        // The bar gains one percent a frame, so from 11% it needs 100 - 11 = 89 frames.
        var end = lastStepDone + 89;
        Assert.Equal(("100%", 1), (frames[end].Percent, frames[end].Starts));
        Assert.Equal(0, frames[end - 1].Starts);
        Assert.Equal("99%", frames[end - 1].Percent);
        // Later frames must neither change the screen nor count a second start.
        Assert.All(frames.Skip(end), frame => Assert.Equal(("Run game...", "100%", 1), frame));
        Assert.False(LCtr.ins.Box.Active);
    }
}
