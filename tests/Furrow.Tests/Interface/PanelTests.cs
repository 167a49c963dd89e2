namespace Furrow.Tests.Interface;

public sealed class PanelTests
{
    [Fact]
    public void Sales_unlock_the_first_buttons_and_opened_features_tease_the_next()
    {
        using var game = TestGame.Start();
        var (left, bottom) = (UiCtr.ins.uiLeft, UiCtr.ins.uiBottom);
        game.RunUntil(() => bottom.Upgrades.Active);
        Assert.Equal((2, false), (game.Audio.Played(SOUND.giaoHangXong), bottom.X2Gold.Active));
        game.RunUntil(() => bottom.X2Gold.Active);
        Assert.Equal((4, false), (game.Audio.Played(SOUND.giaoHangXong), left.FarmBusiness.Active));

        game.Data.Gd_System.SetAddFuncToLib(FuncType.X2Gold);
        game.Tap(left.FarmBusiness);
        Assert.Equal((Notice.BusinessLocked, false), (QuickNotiOnScreen.ins.Showing, left.Lab.Active));
    }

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
        game.Restart();
        game.Tap(UiCtr.ins.uiRight.Hotel);

        Assert.Equal("Mine Hotel", Buttons(button => button is { Active: true, Padlock.Active: true }));
        Assert.Equal((false, Notice.HotelLocked), (outfits.Badge.Active, QuickNotiOnScreen.ins.Showing));
        Assert.Equal([FuncType.Farmers], game.Data.Gd_System.LibCheckUnlockFunc);
    }

    [Fact]
    public void A_side_mode_hides_the_bars_while_the_farm_sells_on_in_silence()
    {
        using var game = TestGame.Start(save => save.AtStage(3));
        var (ui, top) = (UiCtr.ins, UiCtr.ins.uiTop);
        game.EnterMine();
        game.RunUntil(() => game.Data.Gd_Gold.Gold > 0);

        Assert.Equal(0, game.Audio.Played(SOUND.giaoHangXong));
        Assert.All<Component>([ui.uiLeft, ui.uiRight, ui.uiBottom, top.Gold, top.Settings], part => Assert.False(part.Active));
        Assert.All<Component>([top.Diamond, top.Gem, top.Back], part => Assert.True(part.Active));
    }

    private static string Buttons(Func<FeatureButton, bool> test)
    {
        var ui = UiCtr.ins;
        (string Name, FeatureButton Button)[] all =
        [
            ("Store", ui.uiBottom.Store), ("Lab", ui.uiLeft.Lab), ("Outfits", ui.uiLeft.Farmers),
            ("Mine", ui.uiRight.DiamondMine), ("Hotel", ui.uiRight.Hotel),
        ];
        return string.Join(' ', all.Where(feature => test(feature.Button)).Select(feature => feature.Name));
    }
}
