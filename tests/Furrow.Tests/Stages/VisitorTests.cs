/*
 * Plays through the visits of a character who makes a timed offer of gold, and checks when he
 * comes, what he offers and how the offer ends. Start sets up a game with a short, known
 * timetable, and the tests then drive it by running game time, tapping and waiting on
 * Visitor._isReady and Visitor.Active. Active spans the whole visit, while _isReady holds only as
 * long as the offer can be taken. Without the ad-free pack a press opens PBigRewardCtr; with it
 * the press pays at once.
 */
namespace Furrow.Tests.Stages;

public sealed class VisitorTests
{
    private static CharMafiaCtr Visitor => CharMafiaCtr.ins;

    /// <summary>
    /// The save callback runs after the pack flag is set, so it has the last word on the save. The
    /// 10 seconds of TimeToGetOut are what the run times in the tests are measured against, so
    /// changing it means changing them too.
    /// </summary>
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
        // Four visits, one more than TheNumberOfOccurrences, to see the offer stop growing.
        while (offers.Count < 4)
        {
            game.RunUntil(() => Visitor._isReady);
            offers.Add(Visitor.GetRewardValue());
            // Waits until he has gone, or the next pass would find the same visit still ready and
            // record its offer twice.
            game.RunUntil(() => !Visitor.Active, 20);
        }

        // The price of 100.7 counts as 100, and is multiplied by 3, 4 and 5: ValueX of 2 plus the
        // visit's number, which stops at 3. Multiplying before rounding down would give 302 for
        // the first.
        Assert.Equal([300, 400, 500, 500], offers);
        Assert.Equal(0, game.Data.Gd_Gold.Gold);
    }

    [Fact]
    public void The_window_holds_the_countdown_and_no_sends_the_visitor_away()
    {
        using var game = Start(100);
        game.RunUntil(() => Visitor._isReady);
        var window = game.Open(UiCtr.ins.uiRight.Mafia, PBigRewardCtr.ins);
        // Longer than the 10 second countdown, so the offer survives only if the open window stops
        // the clock.
        game.Run(15);
        Assert.True(Visitor._isReady);

        game.Tap(window.No);
        game.Run(3);
        Assert.Equal((false, 0), (UiCtr.ins.uiRight.Mafia.Active, game.Data.Gd_Gold.Gold));
    }

    /// <summary>
    /// Both cases matter because a press takes a different path in each: one would open the window,
    /// the other would pay.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_lapses_keeps_its_button_and_bar_for_a_second_in_which_a_press_does_nothing(bool ownsAdFreePack)
    {
        using var game = Start(100, ownsAdFreePack);
        var button = UiCtr.ins.uiRight.Mafia;
        game.RunUntil(() => Visitor._isReady);
        game.RunUntil(() => !Visitor._isReady, 20);
        var bar = UiCtr.ins.uiRight.MafiaTime.Value;

        // He stands a second longer, and so does his button, with its bar as the last second left it.
        game.Run(0.5f);
        Assert.True(button.Active);
        Assert.Equal(bar, UiCtr.ins.uiRight.MafiaTime.Value);

        // A press meanwhile opens no window and pays nothing, now or later.
        game.Tap(button);
        game.Run(0.2f);
        Assert.False(PBigRewardCtr.ins.act);
        game.RunUntil(() => !button.Active, 1);
        // Waiting out the rest of the visit gives a late window, payment or sound time to show
        // itself.
        game.RunUntil(() => !Visitor.Active, 20);
        Assert.Equal((false, 0f, 0), (PBigRewardCtr.ins.act, game.Data.Gd_Gold.Gold, game.Audio.Played(SOUND.goldRewardMafia)));
    }

    [Fact]
    public void No_closes_the_window_with_a_fresh_countdown_that_fills_the_bar_until_he_turns_away()
    {
        using var game = Start(100);
        game.RunUntil(() => Visitor._isReady);
        // Lets over half the countdown go first, so that a full bar afterwards proves a restart
        // and not a resumption.
        game.RunUntil(() => UiCtr.ins.uiRight.MafiaTime.Value < 0.5f, 20);
        var window = game.Open(UiCtr.ins.uiRight.Mafia, PBigRewardCtr.ins);

        game.Tap(window.No);
        game.Run(0.9f);
        Assert.Equal((true, 1f), (UiCtr.ins.uiRight.Mafia.Active, UiCtr.ins.uiRight.MafiaTime.Value));
        // Brings the time since the press of No to 1.1 seconds, just past the second for which the
        // button stays.
        game.Run(0.2f);
        Assert.False(UiCtr.ins.uiRight.Mafia.Active);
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
        // No run of game time separates the two taps, so this one lands while the window is still
        // opening.
        game.Tap(isNo ? window.No : window.Frame.Backdrop);
        game.Run(12);

        // Window and offer must stand or fall together. No ends both; a press on the backdrop this
        // early closes nothing, and the window then holds the offer beyond its 10 seconds.
        Assert.Equal((!isNo, !isNo), (window.act, Visitor._isReady));
    }

    [Fact]
    public void Without_videos_a_tap_pays_and_a_huge_offer_does_not_wrap()
    {
        using var game = Start(2e9f, ownsAdFreePack: true);
        game.RunUntil(() => Visitor._isReady);
        game.Tap(UiCtr.ins.uiRight.Mafia);
        game.Restart();

        // Three times 2e9 is above the int limit of 2,147,483,647, and would come out as
        // 1,705,032,704 if it wrapped at 32 bits.
        Assert.Equal(6e9f, game.Data.Gd_Gold.Gold);
    }

    [Fact]
    public void A_purse_still_on_its_way_is_in_the_save_made_on_leaving()
    {
        using var game = Start(100, ownsAdFreePack: true);
        game.RunUntil(() => Visitor._isReady);
        game.Tap(UiCtr.ins.uiRight.Mafia);
        // Leaves straight after the tap, before any further run in which the gold could arrive.
        // The relaunched game must find the first offer, 3 times 100, in its save.
        game.Leave();

        Assert.Equal(300, game.Launch().Data.Gd_Gold.Gold);
    }

    [Fact]
    public void A_big_upgrade_puts_off_the_next_visit_but_not_one_under_way()
    {
        // Enough gold for both upgrades, so that affording them plays no part in the timing.
        using var game = Start(100, save: data => data.AtStage(0).Gd_Gold.Gold = 1e9f);
        game.Run(3);
        BuyBigUpgrade(game);
        game.Run(4);
        // Seven seconds in he is still away. The wait below allows four more, so he must come
        // between 4 and 8 seconds after the purchase.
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
        // Outlasts the countdown, which shows that a window closed by the guide, unlike one closed
        // by the player, doesn't set the clock going again.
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
        // The 7 seconds before the window opened left 3 on the clock. Being ready after 8 more
        // means that it went back to 10, and the wait below sees it run out by 11.
        game.Run(8);
        Assert.True(Visitor._isReady);

        game.RunUntil(() => !Visitor._isReady, 3);
    }

    private static void BuyBigUpgrade(TestGame game)
    {
        var window = game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        // First throws when no buy button is showing, so a test can't carry on as though it had
        // bought something.
        game.Tap(window.BuyButtons.First(button => button.Node.ActiveInHierarchy));
        game.Close(window);
    }
}
