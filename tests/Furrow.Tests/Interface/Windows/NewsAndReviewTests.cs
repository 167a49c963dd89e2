/*
 * Checks two windows that open by themselves: the notes after an update and the request for a
 * review after an advance. The review tests also look at the drawn frames, because the request
 * opens while the rings of the stage change still cover the screen. Watch records those frames
 * from the moment it is called, so it has to be called before the action under test.
 */
namespace Furrow.Tests.Interface;

public sealed class NewsAndReviewTests
{
    [Fact]
    public void An_update_shows_its_notes_once_and_they_close_by_themselves()
    {
        using var game = new TestGame().Install();
        // The stored settings carry an older version number, which makes the launch show the
        // notes, and language 3, whose texts are compared below.
        game.Store(DTCtr.SettingFile, new GAME_SETTING { VerUpdate = "0.1", IdLanguage = 3 });
        game.Launch().Run(12);

        Assert.True(PChangeLogCtr.ins.IsOpen);
        var shown = PChangeLogCtr.ins.Content.Descendants().Select(node => node.Graphic).OfType<Label>().Select(label => label.Text);
        var sections = PChangeLogCtr.Sections(TextTable.Load("Changelog"), 3).ToArray();
        // Without this, an empty window would match an empty list of sections.
        Assert.NotEmpty(sections);
        Assert.Equal(sections.SelectMany(section => section.Points.Prepend(section.Title)), shown);
        game.RunUntil(() => !PChangeLogCtr.ins.act, 4);

        // The second launch finds the version already noted, so the window stays away.
        game.Launch();
        Assert.False(PChangeLogCtr.ins.act);
    }

    [Fact]
    public void Notes_split_into_points_and_survive_a_broken_section()
    {
        // Section 1 has its summary commented out and is dropped whole. In section 2 an underscore
        // parts the points, doubled braces become single ones and a lone brace stays: "a {{b}}_c
        // {_d" gives "a {b}", "c {" and "d".
        string[] lines = ["CHANGELOG_TITLE1,No summary", "// SUMMARY1,A comment", "CHANGELOG_TITLE2,Fixes", "SUMMARY2,a {{b}}_c {_d"];
        var table = TextTable.Parse(lines.Select(line => line + ",es,pt,de,ru,vi"), new RecordingLog());

        var (title, points) = Assert.Single(PChangeLogCtr.Sections(table, 0));
        Assert.Equal(["Fixes", "a {b}", "c {", "d"], points.Prepend(title));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advance_asks_for_a_review_a_second_later_until_the_player_says_yes(bool agrees)
    {
        using var game = TestGame.Start(save => save.AtStage(1).ReadyToAdvance().Gd_System.IsReview = false);
        game.Tap(game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins).NextStage);
        game.RunUntil(() => game.Data.Gd_StageProfile.StageCurrent == 2, 10);
        // The two runs bracket the delay: nothing at 0.95 seconds, the window at 1.05.
        game.Run(0.95f);
        Assert.False(PReviewCtr.ins.act);
        game.Run(0.1f);
        Assert.True(PReviewCtr.ins.act, "The review request is not opening a second after the advance.");

        game.RunUntil(() => PReviewCtr.ins.IsOpen && !BgrLoadCtr.ins.IsShowing, 5);
        game.Tap(agrees ? PReviewCtr.ins.Yes : PReviewCtr.ins.No);
        // The page opens on Yes only if the shipped app names one.
        Assert.Equal(agrees && Shipped.App.StorePage != "" ? [Shipped.App.StorePage] : [], game.Shell.OpenedUrls);

        game.Restart();
        // Asks again without a second advance; only a player who said No gets the window.
        AppReviewCtr.ins.CheckShowAppReview();
        game.Run(1.1f);
        Assert.Equal(!agrees, PReviewCtr.ins.act);
    }

    [Fact]
    public void The_review_that_opens_under_the_rings_of_the_new_stage_is_not_seen_until_they_have_opened_and_then_fades_in()
    {
        using var game = TestGame.Start(save => save.AtStage(1).ReadyToAdvance().Gd_System.IsReview = false);
        var frames = Watch(game, "review/stars");
        game.Tap(game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins).NextStage);
        game.RunUntil(() => PReviewCtr.ins.IsOpen, 5);
        Assert.True(BgrLoadCtr.ins.IsShowing, "The rings of the new stage are open before the review request is.");
        Assert.Null(game.Reach(PReviewCtr.ins.Yes));
        game.RunUntil(() => !BgrLoadCtr.ins.IsShowing, 5);
        game.Run(0.5f);

        Assert.All(frames.Where(frame => frame.Covered), frame => Assert.Equal(0, frame.Alpha));
        // Skips the frames before the rings and those under them, which leaves the fade alone.
        var fade = frames.SkipWhile(frame => !frame.Covered).SkipWhile(frame => frame.Covered).Select(frame => frame.Alpha).ToArray();
        Assert.True(fade[0] < 0.2f && fade[^1] == 1, $"The review request comes in at {fade[0]} and ends at {fade[^1]}.");
        Assert.Equal(fade.Order(), fade);
        // Dividing by the frame length turns seconds into frames: full opacity must come 0.2 to
        // 0.35 seconds after the rings open.
        Assert.InRange(Array.IndexOf(fade, 1f), 0.2f / TestGame.FrameSeconds, 0.35f / TestGame.FrameSeconds);
    }

    [Fact]
    public void A_window_on_screen_before_the_rings_begin_stays_on_screen_through_them()
    {
        using var game = TestGame.Start();
        game.Open(UiCtr.ins.uiTop.Settings, PSettingCtr.ins);
        var frames = Watch(game, "kit/close");
        GCtr.ins.ChangeGameMode(GameMode.DiamondMine);
        game.RunUntil(() => !BgrLoadCtr.ins.IsShowing, 5);

        Assert.All(frames, frame => Assert.Equal(1, frame.Alpha));
    }

    /// <summary>
    /// For each frame from now on, whether the rings are up and how opaque the picture is drawn, where it is drawn: its own
    /// opacity within every group that fades it as one.
    /// </summary>
    private static List<(bool Covered, float Alpha)> Watch(TestGame game, string picture)
    {
        var (list, frames) = (new DrawList(), new List<(bool, float)>());
        game.Stepped += () =>
        {
            game.Game.Draw(list);
            var (commands, groups) = (list.Commands.ToArray(), list.Groups.ToArray());
            // A group covers the commands from Start up to but not including End. A picture with a
            // tint of 0.5 inside a group of 0.4 counts as 0.2.
            var drawn = commands.Index()
                .Where(drawn => drawn.Item.Picture?.Path.Contains(picture) == true)
                .Select(drawn => groups.Where(group => group.Start <= drawn.Index && drawn.Index < group.End)
                    .Aggregate(drawn.Item.Tint.A, (alpha, group) => alpha * group.Alpha));
            // The most opaque copy counts, and a frame without the picture records 0.
            frames.Add((BgrLoadCtr.ins.IsShowing, drawn.DefaultIfEmpty(0).Max()));
        };
        return frames;
    }
}
