/*
 * Follows the buttons around the farm from hidden, through teased behind a padlock, to open with a
 * badge, and checks the gold counter and the bars in a side mode. Progress comes from sales, from
 * the stage in the save or from features recorded in Gd_System, and the tests then read the
 * buttons through UiCtr. Features lists the buttons with their notices, and Buttons turns those
 * that pass a test into one string of names.
 */
namespace Furrow.Tests.Interface;

public sealed class PanelTests
{
    [Fact]
    public void Sales_unlock_the_first_buttons_and_opened_features_tease_the_next()
    {
        using var game = TestGame.Start();
        var (left, bottom) = (UiCtr.ins.uiLeft, UiCtr.ins.uiBottom);
        game.RunUntil(() => bottom.Upgrades.Active);
        // The sound count serves as the count of sales: two bring the upgrades button, four the
        // X2Gold button.
        Assert.Equal((2, false), (game.Audio.Played(SOUND.giaoHangXong), bottom.X2Gold.Active));
        game.RunUntil(() => bottom.X2Gold.Active);
        Assert.Equal((4, false), (game.Audio.Played(SOUND.giaoHangXong), left.FarmBusiness.Active));

        // Recording X2Gold as opened teases the business button only; the lab stays hidden until
        // the business has been opened.
        game.Data.Gd_System.SetAddFuncToLib(FuncType.X2Gold);
        game.Tap(left.FarmBusiness);
        Assert.Equal((Notice.BusinessLocked, false), (QuickNotiOnScreen.ins.Showing, left.Lab.Active));
    }

    [Fact]
    public void The_gold_counter_follows_each_change_that_shows_in_its_four_digits()
    {
        using var game = TestGame.Start(save => save.Gd_Gold.Gold = 1234);
        var (gold, counter) = (game.Data.Gd_Gold, UiCtr.ins.uiTop.Gold.Amount);
        Assert.Equal("1.234K", counter.Text);

        // The running totals are 1234.4, 1235.4, 1000.4 and 1, so 0.4 leaves the text alone and
        // trailing zeros are dropped. Select is lazy: the changes are made while Assert.Equal
        // reads the sequence, and a second pass over it would apply them again.
        var seen = new[] { 0.4, 1, -235, -999.4 }.Select(change =>
        {
            gold.SetGold(change);
            return counter.Text;
        });
        Assert.Equal(["1.234K", "1.235K", "1K", "1"], seen);
    }

    /// <summary>
    /// A later stage keeps what the earlier ones opened. Achievements is missing from every row
    /// because a reached goal opens it, not a stage.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Store Lab")]
    [InlineData(2, "Store Lab Outfits")]
    [InlineData(3, "Store Lab Outfits Mine Hotel")]
    public void Each_stage_opens_its_features_with_a_badge(int stage, string features)
    {
        using var game = TestGame.Start(save => save.AtStage(stage));

        Assert.Equal(features, Buttons(button => button is { Active: true, Padlock.Active: false, Badge.Active: true }));
    }

    [Fact]
    public void Opening_a_feature_clears_its_badge_and_shows_the_next_ones_locked()
    {
        using var game = TestGame.Start(save => save.AtStage(2));
        var outfits = UiCtr.ins.uiLeft.Farmers;
        game.Close(game.Open(outfits, PFarmersCtr.ins));
        // The restart proves that the visit was saved: the badge stays off and the next buttons
        // are still teased afterwards.
        game.Restart();
        game.Tap(UiCtr.ins.uiRight.Hotel);

        Assert.Equal("Mine Hotel", Buttons(button => button is { Active: true, Padlock.Active: true }));
        Assert.Equal((false, Notice.HotelLocked), (outfits.Badge.Active, QuickNotiOnScreen.ins.Showing));
        // Tapping the locked Hotel button must not record that feature as opened.
        Assert.Equal([FuncType.Farmers], game.Data.Gd_System.LibCheckUnlockFunc);
    }

    [Theory]
    [InlineData(FuncType.X2Gold, "Business")]
    [InlineData(FuncType.FarmerBusiness, "Store Lab Achievements")]
    [InlineData(FuncType.Store, "Outfits")]
    [InlineData(FuncType.Farmers, "Mine Hotel")]
    [InlineData(FuncType.Achievement, "")]
    public void An_opened_feature_teases_locked_buttons_that_say_what_they_wait_for(FuncType opened, string teased)
    {
        using var game = TestGame.Start(save => save.Gd_System.LibCheckUnlockFunc.Add(opened));

        Assert.Equal(teased, Buttons(button => button is { Active: true, Padlock.Active: true }));
        // The notice is read right after its own tap, so it has to replace the one from the button
        // before.
        foreach (var (_, button, notice) in Features().Where(feature => feature.Button.Active))
        {
            game.Tap(button);
            Assert.Equal(notice, QuickNotiOnScreen.ins.Showing);
        }

        // A locked button answers with its notice and without the click sound.
        Assert.Equal(0, game.Audio.Played(SOUND.click));
    }

    [Fact]
    public void A_side_mode_hides_the_bars_while_the_farm_sells_on_in_silence()
    {
        using var game = TestGame.Start(save => save.AtStage(3));
        var (ui, top) = (UiCtr.ins, UiCtr.ins.uiTop);
        game.EnterMine();
        // Gold above 0 proves that a sale took place in the mine, so the silence checked next is
        // not just a lack of sales.
        game.RunUntil(() => game.Data.Gd_Gold.Gold > 0);

        Assert.Equal(0, game.Audio.Played(SOUND.giaoHangXong));
        // The explicit type argument lets whole bars and single counters share one list.
        Assert.All<Component>([ui.uiLeft, ui.uiRight, ui.uiBottom, top.Gold, top.Settings], part => Assert.False(part.Active));
        Assert.All<Component>([top.Diamond, top.Gem, top.Back], part => Assert.True(part.Active));
    }

    private static string Buttons(Func<FeatureButton, bool> test) =>
        string.Join(' ', Features().Where(feature => test(feature.Button)).Select(feature => feature.Name));

    /// <summary>
    /// The order of the rows is the order of the names in the expected strings, so moving a row
    /// breaks those tests. The names are labels of these tests only.
    /// </summary>
    private static (string Name, FeatureButton Button, Notice Locked)[] Features()
    {
        var ui = UiCtr.ins;
        return
        [
            ("Business", ui.uiLeft.FarmBusiness, Notice.BusinessLocked), ("Store", ui.uiBottom.Store, Notice.StoreLocked),
            ("Lab", ui.uiLeft.Lab, Notice.LabLocked), ("Achievements", ui.uiLeft.Achievement, Notice.AchievementsLocked),
            ("Outfits", ui.uiLeft.Farmers, Notice.OutfitsLocked), ("Mine", ui.uiRight.DiamondMine, Notice.MineLocked),
            ("Hotel", ui.uiRight.Hotel, Notice.HotelLocked),
        ];
    }
}
