namespace Furrow.Tests.Interface;

public sealed class NewsAndReviewTests
{
    [Fact]
    public void An_update_shows_its_notes_once_and_they_close_by_themselves()
    {
        using var game = new TestGame().Install();
        game.Store(DTCtr.SettingFile, new GAME_SETTING { VerUpdate = "0.1", IdLanguage = 3 });
        game.Launch().Run(12);

        Assert.True(PChangeLogCtr.ins.IsOpen);
        var shown = PChangeLogCtr.ins.Content.Descendants().Select(node => node.Graphic).OfType<Label>().Select(label => label.Text);
        var sections = PChangeLogCtr.Sections(TextTable.Load("Changelog"), 3).ToArray();
        Assert.NotEmpty(sections);
        Assert.Equal(sections.SelectMany(section => section.Points.Prepend(section.Title)), shown);
        game.RunUntil(() => !PChangeLogCtr.ins.act, 4);

        game.Launch();
        Assert.False(PChangeLogCtr.ins.act);
    }

    [Fact]
    public void Notes_split_into_points_and_survive_a_broken_section()
    {
        string[] lines = ["CHANGELOG_TITLE1,No summary", "// SUMMARY1,A comment", "CHANGELOG_TITLE2,Fixes", "SUMMARY2,a {{b}}_c {_d"];
        var table = TextTable.Parse(lines.Select(line => line + ",es,pt,de,ru,vi"), new RecordingLog());

        var (title, points) = Assert.Single(PChangeLogCtr.Sections(table, 0));
        Assert.Equal(["Fixes", "a {b}", "c {", "d"], points.Prepend(title));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advance_asks_for_a_review_once_the_new_stage_is_in_until_the_player_says_yes(bool agrees)
    {
        using var game = TestGame.Start(save => save.AtStage(1).ReadyToAdvance().Gd_System.IsReview = false);
        game.Tap(game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins).NextStage);
        game.RunUntil(() => PReviewCtr.ins.act, 15);
        Assert.False(BgrLoadCtr.ins.IsShowing, "The review request opens inside the rings that bring in the new stage.");
        game.RunUntil(() => PReviewCtr.ins.IsOpen, 5);
        game.Tap(agrees ? PReviewCtr.ins.Yes : PReviewCtr.ins.No);
        Assert.Equal(agrees && Shipped.App.StorePage != "" ? [Shipped.App.StorePage] : [], game.Shell.OpenedUrls);

        game.Restart();
        AppReviewCtr.ins.CheckShowAppReview();
        game.Run(1.1f);
        Assert.Equal(!agrees, PReviewCtr.ins.act);
    }
}
