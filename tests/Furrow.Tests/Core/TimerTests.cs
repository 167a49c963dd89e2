namespace Furrow.Tests.Core;

public sealed class TimerTests
{
    private static readonly TimeSpan TenYears = TimeSpan.FromDays(3652);

    [Fact]
    public void A_free_pack_claimed_with_the_clock_years_ahead_waits_no_longer_than_its_interval_once_the_clock_is_right()
    {
        using var game = TestGame.Start(save => save.AtStage(1).WithProducts(0.5f), balance => balance.Stores.TimeFreePack = 66);
        ClaimYearsAhead(game);
        game.Clock.TrueTime -= TenYears;
        game.Run(2);
        Assert.Matches(@"^1:5:5\ds$", PStoreCtr.ins.FreePack.Countdown.Text);
        Assert.Single(Mended(game));

        game.Close(PStoreCtr.ins);
        game.Clock.TrueTime += TimeSpan.FromMinutes(67);
        game.Run(2);
        ClaimYearsAhead(game);
        game.Quit();
        game.Clock.TrueTime -= TenYears;
        game.Launch();
        game.Open(UiCtr.ins.uiBottom.Store, PStoreCtr.ins);

        Assert.Matches(@"^1:(6:0|5:5\d)s$", PStoreCtr.ins.FreePack.Countdown.Text);
        Assert.Equal(2, Mended(game).Count());
        game.Quit();
        Assert.InRange(game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_store.TimeFreeToClaimGem.timeTick, 0, game.Clock.TrueTime.AddMinutes(66).Ticks);

        static void ClaimYearsAhead(TestGame game)
        {
            game.Clock.TrueTime += TenYears;
            game.Open(UiCtr.ins.uiBottom.Store, PStoreCtr.ins);
            game.Tap(PStoreCtr.ins.FreePack.Buy);
            game.Run(3);
        }

        static IEnumerable<string> Mended(TestGame game) =>
            game.Log.Lines.Where(line => line.StartsWith($"{nameof(GD_STORE)}.{nameof(GD_STORE.TimeFreeToClaimGem)} had 3652.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_made_just_after_the_clock_went_back_holds_the_mended_deadline()
    {
        using var game = TestGame.Start(save => save.AtStage(1), balance => balance.Stores.TimeFreePack = 66);
        game.Data.Gd_store.SetUnlockPack(PackType.ResourceFreePack, Vector2.Zero);
        game.Clock.TrueTime -= TenYears;
        game.Quit();

        Assert.Equal(game.Data.Gd_store.TimeFreeToClaimGem.timeTick, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_store.TimeFreeToClaimGem.timeTick);
        Assert.InRange(game.Data.Gd_store.TimeFreeToClaimGem.timeTick, 0, game.Clock.TrueTime.AddMinutes(66).Ticks);
    }

    public enum Countdown
    {
        FreePack,
        DoubledDiamonds,
        HotelGuest,
        BoostCharges,
        PairsTurns,
    }

    public static TheoryData<Countdown, long, double> FarDeadlines()
    {
        var data = new TheoryData<Countdown, long, double>();
        var tenYearsAhead = new SteppedClock().TrueTime.Add(TenYears).Ticks;
        foreach (var countdown in Enum.GetValues<Countdown>())
        {
            data.Add(countdown, tenYearsAhead, 0);
            data.Add(countdown, DateTime.MaxValue.Ticks, 0);
            data.Add(countdown, long.MaxValue, 0);
            data.Add(countdown, 0, 1e300);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FarDeadlines))]
    public void Every_countdown_saved_far_ahead_loads_at_most_its_full_length(Countdown countdown, long deadline, double paused)
    {
        using var game = TestGame.Start(save =>
        {
            save.AtStage(3).WithMine().WithHotel();
            (save.Gd_MiniGame.IsUnlock, save.Gd_System.CountTheNumbersToPlay) = (true, 3);
            (save.Gd_X2Gold.TimeAd.times, save.Gd_X2Gold.TimeAd.timesMax) = (1, 3);
            (save.Gd_MiniGame.TimeTurn.times, save.Gd_MiniGame.TimeTurn.timesMax) = (0, Shipped.Balance().MiniGame.Game1_MakeAPair.MaxTurn);
            SetDeadline(save, countdown, deadline, paused);
        });
        game.Run(2);

        var (left, full) = Left(game, countdown);
        Assert.InRange(left, full - TimeSpan.FromSeconds(5), full);
        Assert.Single(game.Log.Lines, line => line.Contains("full length", StringComparison.Ordinal));
    }

    /// <summary>
    /// The longest that a countdown may have left is its full length, with a second of slack for durations cut to whole seconds;
    /// for charges, one charge's length for each charge still missing. A read leaves one that has more as it is; the tick ends it
    /// after its full length.
    /// </summary>
    [Theory]
    [InlineData(Countdown.FreePack, 0, false)]
    [InlineData(Countdown.FreePack, 1, true)]
    [InlineData(Countdown.BoostCharges, 0, false)]
    [InlineData(Countdown.BoostCharges, 1, true)]
    [InlineData(Countdown.PairsTurns, 0, false)]
    [InlineData(Countdown.PairsTurns, 1, true)]
    public void A_tick_ends_a_countdown_after_its_full_length_only_when_it_has_more_left(Countdown countdown, long ticksOver, bool isMended)
    {
        using var game = TestGame.Start(save => (save.AtStage(3).Gd_MiniGame.IsUnlock, save.Gd_System.CountTheNumbersToPlay) = (true, 3));
        foreach (var charges in (TIMERUN2_INFO[])[game.Data.Gd_X2Gold.TimeAd, game.Data.Gd_MiniGame.TimeTurn])
            charges.times = charges.timesMax - 2;
        var full = Left(game, countdown).Full.Ticks;
        var now = Ticks.Now;
        SetDeadline(game.Data, countdown, now + full + Ticks.Slack + ticksOver, paused: 0);
        var before = Mended(game);
        _ = Left(game, countdown);
        Assert.Equal((before, now + full + Ticks.Slack + ticksOver), (Mended(game), Deadline(game.Data, countdown)));
        MCtr.ins.SettleCountdowns();

        Assert.Equal(isMended ? now + full : now + full + Ticks.Slack, Deadline(game.Data, countdown));
        Assert.Equal(isMended ? 1 : 0, Mended(game) - before);

        static int Mended(TestGame game) => game.Log.Lines.Count(line => line.Contains("full length", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Countdown.HotelGuest)]
    [InlineData(Countdown.DoubledDiamonds)]
    [InlineData(Countdown.BoostCharges)]
    public void A_reward_that_lands_while_the_server_is_silent_after_a_return_still_lasts_its_length(Countdown countdown)
    {
        using var game = TestGame.Start(save => save.AtStage(3).WithMine().WithHotel());
        game.Leave();
        game.Backend.Moods[FakeBackend.Call.Time] = Mood.Silent;
        game.Return(TimeSpan.FromHours(3));
        Assert.True(BackendCtr.ins.isFakeTime);
        switch (countdown)
        {
            case Countdown.HotelGuest:
                BoxHotelCtr.ins.totalRooms[0].SetAddGuest();
                break;
            case Countdown.DoubledDiamonds:
                game.Data.Gd_DiamondMine.SetX2Diamond(true);
                break;
            default:
                game.Data.Gd_X2Gold.SetStartX2Gold(true);
                break;
        }

        game.Backend.Moods.Remove(FakeBackend.Call.Time);
        game.Replies.AnswerLate();
        game.Run(3);

        var (left, full) = Left(game, countdown);
        Assert.InRange(left, full - TimeSpan.FromSeconds(5), full);
    }

    private static void SetDeadline(GAME_DATA save, Countdown countdown, long deadline, double paused)
    {
        switch (countdown)
        {
            case Countdown.FreePack:
                (save.Gd_store.TimeFreeToClaimGem.timeTick, save.Gd_store.TimeFreeToClaimGem.timeSave) = (deadline, paused);
                break;
            case Countdown.DoubledDiamonds:
                (save.Gd_DiamondMine.TimeX2Diamond.timeTick, save.Gd_DiamondMine.TimeX2Diamond.timeSave) = (deadline, paused);
                break;
            case Countdown.HotelGuest:
                (save.Gd_Hotel.TotalRooms[0].TimeGuestAtive.timeTick, save.Gd_Hotel.TotalRooms[0].TimeGuestAtive.timeSave) = (deadline, paused);
                break;
            case Countdown.BoostCharges:
                (save.Gd_X2Gold.TimeAd.timeTick, save.Gd_X2Gold.TimeAd.timeSave) = (deadline, paused);
                break;
            default:
                (save.Gd_MiniGame.TimeTurn.timeTick, save.Gd_MiniGame.TimeTurn.timeSave) = (deadline, paused);
                break;
        }
    }

    private static long Deadline(GAME_DATA data, Countdown countdown) => countdown switch
    {
        Countdown.FreePack => data.Gd_store.TimeFreeToClaimGem.timeTick,
        Countdown.DoubledDiamonds => data.Gd_DiamondMine.TimeX2Diamond.timeTick,
        Countdown.HotelGuest => data.Gd_Hotel.TotalRooms[0].TimeGuestAtive.timeTick,
        Countdown.BoostCharges => data.Gd_X2Gold.TimeAd.timeTick,
        _ => data.Gd_MiniGame.TimeTurn.timeTick,
    };

    /// <returns>The time left, and the longest that it may be.</returns>
    private static (TimeSpan Left, TimeSpan Full) Left(TestGame game, Countdown countdown)
    {
        var data = game.Data;
        return countdown switch
        {
            Countdown.FreePack => (data.Gd_store.TimeFreeToClaimGem.GetTimeOut(), TimeSpan.FromMinutes(game.Config.Stores.TimeFreePack)),
            Countdown.DoubledDiamonds => (data.Gd_DiamondMine.TimeX2Diamond.GetTimeOut(), TimeSpan.FromSeconds(data.Gd_DiamondMine.GetValueTime())),
            Countdown.HotelGuest => (data.Gd_Hotel.TotalRooms[0].TimeGuestAtive.GetTimeOut(), TimeSpan.FromSeconds(data.Gd_Hotel.GetValueTime())),
            Countdown.BoostCharges => Charges(data.Gd_X2Gold.TimeAd, TimeSpan.FromSeconds(data.Gd_X2Gold.GetValueTime())),
            _ => Charges(data.Gd_MiniGame.TimeTurn, TimeSpan.FromHours(game.Config.MiniGame.Game1_MakeAPair.TimeTurn)),
        };

        static (TimeSpan, TimeSpan) Charges(TIMERUN2_INFO charges, TimeSpan each) =>
            (charges.GetTimeOut(true), each * (charges.timesMax - charges.times));
    }
}
