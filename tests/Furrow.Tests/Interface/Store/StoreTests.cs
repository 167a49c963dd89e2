/*
 * Tests the store's gem packs, permanent packs and free pack, including their countdown and
 * saving. OpenStore starts at stage index 1, since the store is only a teaser at 0, and lets each
 * test set its own balance. Claim scrolls to a button, taps it and returns how many gems arrived
 * within three seconds, so its result includes gems from any source in that time.
 */
namespace Furrow.Tests.Interface;

public sealed class StoreTests
{
    private static PStoreCtr Store => PStoreCtr.ins;

    private static FeatureButton StoreButton => UiCtr.ins.uiBottom.Store;

    [Fact]
    public void The_store_is_a_teaser_on_the_first_stage()
    {
        using var game = TestGame.Start(save => save.Gd_System.LibCheckUnlockFunc.Add(FuncType.FarmerBusiness));
        game.Tap(StoreButton);

        Assert.False(Store.act);
        Assert.False(StoreButton.Badge.Active);
        Assert.Equal(Notice.StoreLocked, QuickNotiOnScreen.ins.Showing);
    }

    [Fact]
    public void Gem_packs_share_a_bonus_that_dips_after_the_first_and_stops_at_double()
    {
        using var game = OpenStore(stores => stores.GemPack0 = stores.GemPack4 = 100);
        Assert.Equal("+50% gems in your first pack!", Markup.Strip(Store.BonusLine.Text));

        // Alternates between two packs, rows 1 and 5 for GemPack0 and GemPack4, to show that they
        // advance the same bonus.
        var paid = Enumerable.Range(0, 10).Select(n => Claim(game, Store.GemPacks[n % 2 == 0 ? 1 : 5].Buy)).ToArray();

        // The bonus is 50% at first, drops to 30%, then grows by 10 points a purchase until the
        // ninth reaches 100%, where it stays.
        Assert.Equal([150, 130, 140, 150, 160, 170, 180, 190, 200, 200], paid);
        Assert.Equal("+100% gems in your next pack!", Markup.Strip(Store.BonusLine.Text));
    }

    // The second pack's bonus of 0.3 is stored a hair above it, so 5 * 1.3 is just over 6.5.
    [Theory]
    [InlineData(5, 8, 7)]
    [InlineData(3, 4, 4)]
    public void Half_a_gem_goes_to_the_even_neighbour(int gems, int first, int second)
    {
        // 5 * 1.5 = 7.5 goes up to 8 while 3 * 1.5 = 4.5 goes down to 4, as both halves round to
        // the even number. 3 * 1.3 = 3.9 simply rounds to 4.
        using var game = OpenStore(stores => stores.GemPack0 = gems);
        Assert.Equal(first, Claim(game, Store.GemPacks[1].Buy));
        Assert.Equal(second, Claim(game, Store.GemPacks[1].Buy));
    }

    [Fact]
    public void Permanent_packs_pay_once_multiply_prices_and_are_saved_at_once()
    {
        using var game = OpenStore(stores =>
            (stores.StarterPack, stores.WisdomPack) = (new() { GoldIncome = 2, Gem = 70 }, new() { GoldIncome = 1.5f, Gem = 900 }));
        var prices = GCtr.ins.stageOrigin.GetTotalPriceSlotItems();

        Assert.Equal(70, Claim(game, Store.PermanentPacks[0].Buy));
        Assert.InRange(GCtr.ins.stageOrigin.GetTotalPriceSlotItems() / (float)prices, 1.95f, 2.05f);
        // Delivers the pack again, past its hidden button. Another 70 gems flying in would spoil
        // the 0 expected of the next claim.
        Store.IAPHandle(PackType.StarterPack);
        Assert.Equal(0, Claim(game, Store.PermanentPacks[2].Buy));
        Assert.Equal([true, false, true, false], Store.PermanentPacks.Select(row => row.Claimed.Active && !row.Buy.Active));

        // Launching without quitting shows that the purchases were already stored. The income is 2
        // * 1.5 = 3, so the factors multiply rather than add up.
        game.Launch();
        Assert.Equal(3, game.Data.Gd_store.GetGoldIncome());
    }

    [Fact]
    public void The_free_pack_counts_down_across_a_restart_and_then_calls_the_player()
    {
        using var game = OpenStore(stores => (stores.TimeFreePack, stores.GemFreePack) = (66, 12));
        Assert.True(StoreButton.Badge.Active);
        Assert.Equal(12, Claim(game, Store.FreePack.Buy));
        // 66 minutes less the few seconds spent in Claim is 1 hour, 5 minutes and fifty-odd
        // seconds, written without leading zeros.
        Assert.Matches(@"^1:5:5\ds$", Store.FreePack.Countdown.Text);
        Assert.False(Store.FreePack.Buy.Active);
        Assert.False(StoreButton.Badge.Active);

        // Leaves under 30 seconds of the 66 minutes, so the pack is not ready on return but
        // becomes so during the run below.
        game.Restart(away: TimeSpan.FromMinutes(65.5));
        Assert.False(StoreButton.Badge.Active);
        var vibrations = game.Shell.Vibrations;
        game.Run(30);

        Assert.True(Store.FreePack.Buy.Active);
        Assert.True(StoreButton.Badge.Active);
        Assert.Equal(vibrations + 1, game.Shell.Vibrations);
    }

    [Fact]
    public void The_unstoppable_pack_ends_videos_and_claims_free_gems_by_itself()
    {
        using var game = OpenStore(stores =>
        {
            (stores.TimeFreePack, stores.GemFreePack) = (1, 10);
            stores.UnstoppablePack = new() { IsRemoveAllAd = true, IsAutoClaimGemInStore = true, GemFreePerTime = 5, Gem = 100 };
        });

        // 100 gems from the pack itself, plus the waiting free pack, which is claimed at once and
        // raised from 10 to 10 + 5.
        Assert.Equal(115, Claim(game, Store.PermanentPacks[3].Buy));
        Assert.Equal("15", Store.FreePack.Gems.Text);
        Assert.False(MCtr.ins.CheckAvailableAd());
        Assert.True(game.Data.Gd_X2Gold.IsX2Gold >= 2);

        // Just over the one-minute wait, which brings one more claim of 15.
        game.Run(62);
        Assert.Equal(130, game.Data.Gd_Gem.Gem);
        Assert.False(StoreButton.Badge.Active);

        game.Restart(away: TimeSpan.FromMinutes(5));
        game.Run(3);
        // Five minutes away hold five waits but bring a single claim: 130 + 15.
        Assert.Equal(145, game.Data.Gd_Gem.Gem);
    }

    [Fact]
    public void A_frozen_clock_does_not_make_the_free_pack_ready()
    {
        using var game = OpenStore(stores => stores.UnstoppablePack.IsAutoClaimGemInStore = true);
        Claim(game, Store.PermanentPacks[3].Buy);
        var gems = game.Data.Gd_Gem.Gem;

        // The backend stops answering requests for the time, so the return that follows leaves the
        // game without a confirmed clock.
        game.Backend.Moods[FakeBackend.Call.Time] = Mood.Silent;
        game.Leave();
        game.Return();
        // Refreshes the tasks and the store by hand, so the checks below see the state after the
        // return.
        MCtr.ins.UpdateTasksToList();
        Store.SetUi();

        Assert.True(BackendCtr.ins.isFakeTime);
        Assert.False(Store.FreePack.Buy.Active);
        game.Run(3);
        Assert.Equal(gems, game.Data.Gd_Gem.Gem);
    }

    private static TestGame OpenStore(Action<GC_STORE> stores)
    {
        var game = TestGame.Start(save => save.AtStage(1).WithProducts(0.5f), balance => stores(balance.Stores));
        game.Open(StoreButton, Store);
        return game;
    }

    /// <returns>The gems that arrive.</returns>
    private static int Claim(TestGame game, Button button)
    {
        var before = game.Data.Gd_Gem.Gem;
        Store.List.Reveal(button);
        game.Tap(button);
        // Gives the gems time to arrive before they are counted.
        game.Run(3);
        return (int)(game.Data.Gd_Gem.Gem - before);
    }
}
