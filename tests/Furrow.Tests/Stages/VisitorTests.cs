namespace Furrow.Tests.Stages;

public sealed class VisitorTests
{
    private static CharMafiaCtr Visitor => CharMafiaCtr.ins;

    private static TestGame Start(float price, bool ownsAdFreePack = false, Action<GAME_DATA>? save = null) => TestGame.Start(
        data =>
        {
            data.Gd_store.IsUnlockUnstoppablePack = ownsAdFreePack;
            save?.Invoke(data);
        },
        config =>
        {
            config.System.MafiaChar = new() { TimeToShow = 0.1f, TimeToGetOut = 10, ValueX = 2, TheNumberOfOccurrences = 3 };
            config.Stores.UnstoppablePack.IsRemoveAllAd = true;
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.CustomerBase, values.XWheatPriceBase, values.Wheat.PriceBase) = (0, 1, price);
        });

    [Fact]
    public void Offers_grow_with_each_visit_up_to_the_limit_and_lapse_unpaid()
    {
        using var game = Start(100.7f);
        var offers = new List<long>();
        while (offers.Count < 4)
        {
            game.RunUntil(() => Visitor._isReady);
            offers.Add(Visitor.GetRewardValue());
            game.RunUntil(() => !Visitor.Active, 20);
        }

        Assert.Equal([300, 400, 500, 500], offers);
        Assert.Equal(0, game.Data.Gd_Gold.Gold);
    }

    [Fact]
    public void The_window_holds_the_countdown_and_no_sends_the_visitor_away()
    {
        using var game = Start(100);
        game.RunUntil(() => Visitor._isReady);
        var window = game.Open(UiCtr.ins.uiRight.Mafia, PBigRewardCtr.ins);
        game.Run(15);
        Assert.True(Visitor._isReady);

        game.Tap(window.No);
        game.Run(3);
        Assert.Equal((false, 0), (UiCtr.ins.uiRight.Mafia.Active, game.Data.Gd_Gold.Gold));
    }

    [Fact]
    public void An_offer_that_lapses_takes_its_button_away_with_it()
    {
        using var game = Start(100);
        game.RunUntil(() => Visitor._isReady);
        game.RunUntil(() => !Visitor._isReady, 20);

        // A press in the second that the visitor takes to turn away would meet nothing, and see him go.
        Assert.Null(game.Reach(UiCtr.ins.uiRight.Mafia));
        game.Run(1.5f);
        Assert.Equal((false, false), (PBigRewardCtr.ins.act, Visitor._isReady));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_while_the_window_opens_never_leaves_it_standing_without_its_offer(bool isNo)
    {
        using var game = Start(100);
        var window = PBigRewardCtr.ins;
        game.RunUntil(() => Visitor._isReady);
        game.Tap(UiCtr.ins.uiRight.Mafia);
        game.Tap(isNo ? window.No : window.Frame.Backdrop);
        game.Run(12);

        Assert.Equal((!isNo, !isNo), (window.act, Visitor._isReady));
    }

    [Fact]
    public void Without_videos_a_tap_pays_and_a_huge_offer_does_not_wrap()
    {
        using var game = Start(2e9f, ownsAdFreePack: true);
        game.RunUntil(() => Visitor._isReady);
        game.Tap(UiCtr.ins.uiRight.Mafia);
        game.Restart();

        Assert.Equal(6e9f, game.Data.Gd_Gold.Gold);
    }

    [Fact]
    public void A_purse_still_on_its_way_is_in_the_save_made_on_leaving()
    {
        using var game = Start(100, ownsAdFreePack: true);
        game.RunUntil(() => Visitor._isReady);
        game.Tap(UiCtr.ins.uiRight.Mafia);
        game.Leave();

        Assert.Equal(300, game.Launch().Data.Gd_Gold.Gold);
    }

    [Fact]
    public void A_big_upgrade_puts_off_the_next_visit_but_not_one_under_way()
    {
        using var game = Start(100, save: data => data.AtStage(0).Gd_Gold.Gold = 1e9f);
        game.Run(3);
        BuyBigUpgrade(game);
        game.Run(4);
        Assert.False(Visitor.Active);

        game.RunUntil(() => Visitor.Active, 4);
        BuyBigUpgrade(game);
        game.RunUntil(() => Visitor._isReady, 8);
    }

    [Fact]
    public void A_guide_that_clears_the_screen_leaves_the_offer_waiting_for_the_player()
    {
        using var game = Start(100);
        game.RunUntil(() => Visitor._isReady);
        game.Open(Visitor.TapArea, PBigRewardCtr.ins);
        BoxTutorialCtr.CloseAllPopups();
        game.Run(15);
        Assert.True(Visitor._isReady);

        game.Open(UiCtr.ins.uiRight.Mafia, PBigRewardCtr.ins);
    }

    [Fact]
    public void Closing_the_window_starts_the_countdown_afresh()
    {
        using var game = Start(100);
        game.RunUntil(() => Visitor._isReady);
        game.Run(7);
        game.Close(game.Open(Visitor.TapArea, PBigRewardCtr.ins));
        game.Run(8);
        Assert.True(Visitor._isReady);

        game.RunUntil(() => !Visitor._isReady, 3);
    }

    private static void BuyBigUpgrade(TestGame game)
    {
        var window = game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        game.Tap(window.BuyButtons.First(button => button.Node.ActiveInHierarchy));
        game.Close(window);
    }
}
