namespace Furrow.Tests.Stages;

public sealed class VisitorTests
{
    private static CharMafiaCtr Visitor => CharMafiaCtr.ins;

    private static TestGame Start(float price, bool ownsAdFreePack = false) => TestGame.Start(
        save => save.Gd_store.IsUnlockUnstoppablePack = ownsAdFreePack,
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
        game.Run(30);
        Assert.True(Visitor._isReady);

        game.Tap(window.No);
        game.Run(3);
        Assert.Equal((false, 0), (UiCtr.ins.uiRight.Mafia.Active, game.Data.Gd_Gold.Gold));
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
}
