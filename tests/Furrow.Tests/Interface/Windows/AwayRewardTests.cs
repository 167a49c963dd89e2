/*
 * Plays absences through the running game and checks what the away window offers, shows and pays.
 * ComeBack starts a game under a fixed balance, leaves it and returns after the given minutes; a
 * test then closes, taps or kills its way out of the window, and AssertPaid compares the gold and
 * the number of claims. Income is the gold of one period at a GoldX of 1, so expected sums are
 * Income times a count of periods.
 */
namespace Furrow.Tests.Interface;

public sealed class AwayRewardTests
{
    private static POfflineRewardCtr Window => POfflineRewardCtr.ins;

    private static double Income => GCtr.ins.stageOrigin.GetTotalPriceSlotItems();

    /// <summary>
    /// A period is 10 minutes and the cap 120, so 35 minutes give 3 periods and 119 give 11. At the
    /// cap the count is 8, not 12, so 200 minutes pay less than 119.
    /// </summary>
    [Theory]
    [InlineData(35, 3, "00h35/02h00")]
    [InlineData(119, 11, "01h59/02h00")]
    [InlineData(200, 8, "02h00/02h00")]
    public void Whole_periods_are_paid_and_a_full_absence_counts_as_eight(int minutes, int periods, string time)
    {
        using var game = ComeBack(minutes);
        Assert.Equal(time, Window.TimeAway.Text);
        Assert.Equal(Math.Min(1, minutes / 120.0), Window.TimeBar.Value, 0.001);

        game.Close(Window);
        AssertPaid(game, Income * periods);
    }

    /// <summary>
    /// Nine minutes fall short of one period, and -500 is a clock that went backwards.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-500)]
    public void Less_than_a_period_brings_no_window(int minutes)
    {
        using var game = ComeBack(minutes);
        Assert.False(Window.act);
    }

    [Fact]
    public void The_cards_raise_the_cap_and_the_income()
    {
        using var game = ComeBack(5000, save =>
            save.WithCard(CardLabType.OfflineRewardTimeCard).WithCard(CardLabType.OfflineRewardBonusedCard));
        // TimeSpan.Hours leaves out whole days, so this expected text holds only for a cap under
        // 24 hours.
        var cap = TimeSpan.FromMinutes(120 + Math.Round(Bonus.Of(CardLabType.OfflineRewardTimeCard)));
        Assert.EndsWith($"/{cap.Hours:00}h{cap.Minutes:00}", Window.TimeAway.Text);

        game.Close(Window);
        AssertPaid(game, Math.Truncate((float)(Income * (1 + Bonus.Of(CardLabType.OfflineRewardBonusedCard)) * 8)));
    }

    [Fact]
    public void Hammering_the_backdrop_pays_once_even_beyond_the_32_bit_range()
    {
        // Three periods at 1e10 pay 3e10 times the income, where an int ends near 2.1e9. Taps that
        // land while the window is closing must not pay again.
        using var game = ComeBack(35, goldX: 1e10f);
        while (Window.act)
            game.Tap(Window.Frame.Backdrop);
        AssertPaid(game, Income * 3e10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hammering_the_double_button_doubles_once(bool ownsTopPack)
    {
        using var game = ComeBack(35, save => save.Gd_store.IsUnlockUnstoppablePack = ownsTopPack);
        for (var frame = 0; frame < 200; frame++)
        {
            // Reach gives null while the button can't be pressed. Three periods doubled once make
            // 6; a second doubling would make 12.
            if (game.Reach(Window.X2) is { } button)
                game.Tap(button);
            game.Step();
        }

        Assert.False(Window.act);
        AssertPaid(game, Income * 6);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_and_quitting_claims_it()
    {
        using var game = ComeBack(35);
        game.Videos.Player = FakeVideos.Viewer.ClosesEarly;
        game.Run(1);
        game.Tap(Window.X2);
        game.Run(1);
        Assert.True(Window.IsOpen);

        game.Restart();
        Assert.False(Window.act);
        AssertPaid(game, Income * 3);
    }

    [Fact]
    public void An_absence_that_began_while_the_window_was_closing_gets_its_own_offer()
    {
        using var game = ComeBack(35);
        game.Run(1);
        game.Tap(Window.Claim);
        // The player leaves while the claimed window still moves: 35 minutes pay 3 periods, then
        // 21 pay 2, as two claims.
        game.Leave();
        game.Return(TimeSpan.FromMinutes(21));

        game.Close(Window);
        AssertPaid(game, Income * 5, claims: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_offer_outlasts_every_save_and_kill_and_is_paid_once(bool isSavedOnLeaving)
    {
        using var game = ComeBack(35);
        var offer = (Window.Gold.Text, Window.TimeAway.Text);
        // One case leaves the game; the other only lets 70 seconds pass, so its offer has to be
        // stored during play.
        if (isSavedOnLeaving)
            game.Leave();
        else
            game.Run(70);

        for (var kill = 0; kill < 2; kill++)
        {
            game.Launch().RunUntil(() => Window.IsOpen);
            Assert.Equal(offer, (Window.Gold.Text, Window.TimeAway.Text));
        }

        game.Close(Window);
        AssertPaid(game, Income * 3);
        game.Run(70);
        game.Launch().Restart();
        Assert.False(Window.act);
        AssertPaid(game, Income * 3);
    }

    [Fact]
    public void A_doubling_earned_as_the_window_opens_is_paid_once_though_the_program_dies_at_once()
    {
        using var game = ComeBack(35);
        var offer = Window.Gold.Text;
        game.Tap(Window.X2);
        game.RunUntil(() => Window.Gold.Text != offer, 5);
        Assert.True(Window.IsMoving);
        game.Leave();

        game.Launch();
        while (Window.act)
        {
            if (game.Reach(Window.X2) is { } button)
                game.Tap(button);
            game.Step();
        }

        AssertPaid(game, Income * 6);
    }

    [Fact]
    public void A_new_absence_adds_to_an_offer_still_owed()
    {
        using var game = ComeBack(35);
        game.Leave();
        // The 21 minutes join the unpaid 35, and 56 minutes hold 5 periods, paid as one claim.
        game.Clock.TrueTime += TimeSpan.FromMinutes(21);
        game.Launch().RunUntil(() => Window.IsOpen);
        Assert.Equal("00h56/02h00", Window.TimeAway.Text);

        game.Close(Window);
        AssertPaid(game, Income * 5);
    }

    /// <summary>The customers are too slow to buy anything, so all gold is the window's.</summary>
    private static TestGame ComeBack(int minutes, Action<GAME_DATA>? save = null, float goldX = 1)
    {
        var game = TestGame.Start(
            data =>
            {
                data.AtStage(1).WithProducts(0.3f);
                save?.Invoke(data);
            },
            balance =>
            {
                balance.System.OfflineReward = new() { MaxTime = 120, TimeX = 10, GoldX = goldX };
                balance.System.NpcChar.Speed = 0.01f;
                balance.Achievement.ClaimOfflineRewards.Goal[0] = 3;
            });
        game.Leave();
        game.Return(TimeSpan.FromMinutes(minutes));
        return game;
    }

    private static void AssertPaid(TestGame game, double gold, int claims = 1)
    {
        game.Run(3);
        // With no income the comparison below would hold for any number of periods.
        Assert.True(gold > 0);
        Assert.Equal(gold, game.Data.Gd_Gold.Gold, gold * 1e-6);
        Assert.Equal(claims, game.Data.Gd_Achievement.ClaimOfflineRewards.Exp);
    }
}
