/*
 * Checks that a countdown can't be stretched by a clock that was wrong, and that time given by
 * play isn't taken away. A test sets a deadline, either through play or by writing it with
 * SetDeadline, then moves the clock, the balance or the server's answers, and compares what Left
 * and Deadline report. The Countdown enum picks the timer, so one test body covers several of
 * them. The rule they share is that a countdown is cut to its full length only after the clock
 * went back or when its deadline is an impossible moment; otherwise it keeps its time.
 */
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
        // The text has no leading zeros: 66 minutes is 1:6:0, and after Run(2) the mended
        // countdown stands at 1:5:5 and a last digit. Unmended, it would show some ten years.
        Assert.Matches(@"^1:5:5\ds$", PStoreCtr.ins.FreePack.Countdown.Text);
        Assert.Single(Mended(game));

        game.Close(PStoreCtr.ins);
        // One minute more than the interval of 66 makes the pack free to claim again. The second
        // round then sets the clock back between two runs instead of during one.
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

        // The time found is the 3652 days of TenYears plus at most 66 minutes, hence the number in
        // the prefix. The log is carried over a launch, so the count after the second round is 2,
        // not 1.
        static IEnumerable<string> Mended(TestGame game) =>
            game.Log.Lines.Where(line => line.StartsWith($"{nameof(GD_STORE)}.{nameof(GD_STORE.TimeFreeToClaimGem)} had 3652.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_made_just_after_the_clock_went_back_holds_the_mended_deadline()
    {
        using var game = TestGame.Start(save => save.AtStage(1), balance => balance.Stores.TimeFreePack = 66);
        game.Data.Gd_store.SetUnlockPack(PackType.ResourceFreePack, Vector2.Zero);
        game.Clock.TrueTime -= TenYears;
        // Nothing runs between setting the clock back and quitting, so no tick has a chance to
        // mend the deadline. Quitting has to do it before the save is written.
        game.Quit();

        Assert.Equal(game.Data.Gd_store.TimeFreeToClaimGem.timeTick, game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_store.TimeFreeToClaimGem.timeTick);
        Assert.InRange(game.Data.Gd_store.TimeFreeToClaimGem.timeTick, 0, game.Clock.TrueTime.AddMinutes(66).Ticks);
    }

    /// <summary>
    /// FarDeadlines takes its cases from this enum, so a new member is tested there by itself. It
    /// needs its own arm in SetDeadline, Deadline and Left first: their last arms catch whatever
    /// isn't named, and would quietly use the pairs game's turns.
    /// </summary>
    public enum Countdown
    {
        FreePack,
        DoubledDiamonds,
        HotelGuest,
        BoostCharges,
        PairsTurns,
    }

    /// <summary>
    /// Deadlines further off than their full length: one that a clock years ahead set, which the game saw before the clock went
    /// back, and moments that no clock shows, which play never sets.
    /// </summary>
    public static TheoryData<Countdown, long, double, bool> FarDeadlines()
    {
        var data = new TheoryData<Countdown, long, double, bool>();
        var tenYearsAhead = new SteppedClock().TrueTime.Add(TenYears).Ticks;
        foreach (var countdown in Enum.GetValues<Countdown>())
        {
            // Ten years ahead is a real moment that play could have set, so it counts as wrong
            // only if the game saw the clock that far ahead; hence the true. The other three are
            // impossible in themselves and must be mended without that evidence.
            data.Add(countdown, tenYearsAhead, 0, true);
            data.Add(countdown, DateTime.MaxValue.Ticks, 0, false);
            // This is more ticks than a DateTime can hold, and the 1e300 below is more than a
            // TimeSpan can, so a plain conversion of either would throw while the save loads.
            data.Add(countdown, long.MaxValue, 0, false);
            data.Add(countdown, 0, 1e300, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FarDeadlines))]
    public void Every_countdown_saved_far_ahead_of_a_clock_set_back_loads_at_most_its_full_length(
        Countdown countdown, long deadline, double paused, bool wasSeen)
    {
        using var game = TestGame.Start(save =>
        {
            save.AtStage(3).WithMine().WithHotel();
            (save.Gd_MiniGame.IsUnlock, save.Gd_System.CountTheNumbersToPlay) = (true, 3);
            (save.Gd_X2Gold.TimeAd.times, save.Gd_X2Gold.TimeAd.timesMax) = (1, 3);
            (save.Gd_MiniGame.TimeTurn.times, save.Gd_MiniGame.TimeTurn.timesMax) = (0, Shipped.Balance().MiniGame.Game1_MakeAPair.MaxTurn);
            // This comes after WithHotel, as the hotel guest's deadline sits in the first room,
            // which must exist by then.
            SetDeadline(save, countdown, deadline, paused);
            if (wasSeen)
                save.Gd_System.TimeQuitTick = deadline - TimeSpan.TicksPerMinute;
        });
        game.Run(2);

        var (left, full) = Left(game, countdown);
        Assert.InRange(left, full - TimeSpan.FromSeconds(5), full);
        Assert.Single(game.Log.Lines, line => line.Contains("; it now ends in ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Under a clock set back since the game last saw it, the longest that a countdown may have left is its full length, with a
    /// second of slack for durations cut to whole seconds; for charges, one charge's length for each charge still missing. A read
    /// leaves one that has more as it is; the tick ends it after its full length.
    /// </summary>
    [Theory]
    [InlineData(Countdown.FreePack, 0, false)]
    [InlineData(Countdown.FreePack, 1, true)]
    [InlineData(Countdown.BoostCharges, 0, false)]
    [InlineData(Countdown.BoostCharges, 1, true)]
    [InlineData(Countdown.PairsTurns, 0, false)]
    [InlineData(Countdown.PairsTurns, 1, true)]
    public void Under_a_clock_set_back_a_tick_ends_a_countdown_after_its_full_length_only_when_it_has_more_left(
        Countdown countdown, long ticksOver, bool isMended)
    {
        const long slack = TimeSpan.TicksPerSecond;
        using var game = TestGame.Start(save => (save.AtStage(3).Gd_MiniGame.IsUnlock, save.Gd_System.CountTheNumbersToPlay) = (true, 3));
        DTCtr.ins.SaveAllGameData(isSaveTimeQuit: false);
        game.Clock.TrueTime -= TimeSpan.FromHours(1);
        // Two charges are missing from both timers, so their full length is twice that of one
        // charge. A limit that forgot to count the missing charges would fail here.
        foreach (var charges in (TIMERUN2_INFO[])[game.Data.Gd_X2Gold.TimeAd, game.Data.Gd_MiniGame.TimeTurn])
            charges.times = charges.timesMax - 2;
        var full = Left(game, countdown).Full.Ticks;
        var now = Ticks.Now;
        // With ticksOver 0 the deadline lies exactly on the limit and must stay; with 1 it is a
        // single tick beyond and must be mended. No frame runs from taking now to settling, which
        // lets the deadlines be compared to the tick.
        SetDeadline(game.Data, countdown, now + full + slack + ticksOver, paused: 0);
        var before = Mended(game);
        _ = Left(game, countdown);
        Assert.Equal((before, now + full + slack + ticksOver), (Mended(game), Deadline(game.Data, countdown)));
        MCtr.ins.SettleCountdowns();

        // Mending goes back to the full length itself, so the second of slack is dropped rather
        // than granted.
        Assert.Equal(isMended ? now + full : now + full + slack, Deadline(game.Data, countdown));
        Assert.Equal(isMended ? 1 : 0, Mended(game) - before);

        static int Mended(TestGame game) => game.Log.Lines.Count(line => line.Contains("full length", StringComparison.Ordinal));
    }

    /// <summary>
    /// With the clock never set back, a countdown longer than this balance's full length was set by play, and keeps its time.
    /// </summary>
    [Theory]
    [InlineData(Countdown.FreePack)]
    [InlineData(Countdown.BoostCharges)]
    public void A_countdown_set_under_a_longer_length_keeps_its_time_under_a_balance_with_a_shorter_one(Countdown countdown)
    {
        using var game = TestGame.Start(
            save => save.AtStage(3).Gd_Gem.Gem = 10_000,
            balance => (balance.Stores.TimeFreePack, balance.Lab.AdTimeCard.CardBaseValue) = (50, 3000));
        if (countdown == Countdown.FreePack)
        {
            game.Open(UiCtr.ins.uiBottom.Store, PStoreCtr.ins);
            game.Tap(PStoreCtr.ins.FreePack.Buy);
        }
        else
        {
            game.Data.Gd_Lab.SetUnlockACard(CardLabType.AdTimeCard);
            game.Data.Gd_X2Gold.SetStartX2Gold(true);
        }

        game.Run(3);
        var given = Left(game, countdown).Left;
        game.Quit();
        // The trip through JSON makes a separate copy, so shortening it doesn't touch the config
        // of the game at hand. The next launch takes up the published one.
        var shorter = Json.Read<GAME_CONFIG>(Json.Compact(game.Config));
        (shorter.Stores.TimeFreePack, shorter.Lab.AdTimeCard.CardBaseValue) = (30, 0);
        game.Backend.Publish(Json.Compact(shorter));
        game.Launch().Run(3);

        var (left, full) = Left(game, countdown);
        // Guards the premise: if the new length weren't shorter than the time given, keeping that
        // time would prove nothing.
        Assert.True(full < given, $"{full} is no shorter than {given}");
        Assert.InRange(left, given - TimeSpan.FromSeconds(10), given);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("full length", StringComparison.Ordinal));
        game.Quit();
        Assert.Equal(Deadline(game.Data, countdown), Deadline(game.Stored<GAME_DATA>(DTCtr.DataFile), countdown));
    }

    /// <summary>A lab card whose first level gives less than each further one adds a step to a stay or a doubling under way.</summary>
    [Theory]
    [InlineData(Countdown.HotelGuest)]
    [InlineData(Countdown.DoubledDiamonds)]
    public void A_countdown_that_a_lab_card_lengthened_beyond_its_new_length_keeps_the_time_given(Countdown countdown)
    {
        using var game = TestGame.Start(
            save => save.AtStage(3).WithMine().WithHotel().Gd_Gem.Gem = 10_000,
            balance =>
            {
                (balance.Hotel.RentalPeriod, balance.DiamondMine.TimeX2Diamond) = (20, 20);
                // The card's first level is worth 1 and each further one 10. A countdown started
                // without the card runs 20 minutes; unlocking the card adds a step of 10, which
                // makes 30, while one started afterwards gets 20 + 1 = 21. The time left is thus
                // rightly longer than the current full length.
                foreach (var card in (GC_CARD[])[balance.Lab.RentalPeriodCard, balance.Lab.X2DiamondTimeCard])
                    (card.CardBaseValue, card.CardValueUpPerLevel) = (1, 10);
            });
        // The countdown has to start before the card is unlocked, or it would simply get the new
        // length of 21 minutes.
        if (countdown == Countdown.HotelGuest)
            BoxHotelCtr.ins.totalRooms[0].SetAddGuest();
        else
            game.Data.Gd_DiamondMine.SetX2Diamond(true);
        game.Data.Gd_Lab.SetUnlockACard(countdown == Countdown.HotelGuest ? CardLabType.RentalPeriodCard : CardLabType.X2DiamondTimeCard);
        game.Run(5);

        var (left, full) = Left(game, countdown);
        Assert.Equal(TimeSpan.FromMinutes(21), full);
        Assert.InRange(left, TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(10), TimeSpan.FromMinutes(30));
        game.Restart(TimeSpan.FromSeconds(5));
        Assert.InRange(Left(game, countdown).Left, TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(30));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("full length", StringComparison.Ordinal));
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
        // Makes sure that the game really is running on a time the server hasn't confirmed;
        // otherwise the reward below would be an ordinary one.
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
        // The answer held back since the return comes in only now, after the reward. Whatever it
        // does to the game's time, the reward must still have its full length left, give or take
        // the seconds just run.
        game.Replies.AnswerLate();
        game.Run(3);

        var (left, full) = Left(game, countdown);
        Assert.InRange(left, full - TimeSpan.FromSeconds(5), full);
    }

    /// <summary>
    /// Works on a save being built as well as on a running game's data. It writes both timeTick and
    /// timeSave, so nothing of an earlier value stays in the other field. For charges it leaves
    /// times and timesMax alone, and the caller has to set those.
    /// </summary>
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
        // The lengths come in different units: the free pack's in minutes, the pairs game's turn
        // in hours, and GetValueTime in seconds. A balance value compared without its conversion
        // would be off by a factor of 60 or more.
        return countdown switch
        {
            Countdown.FreePack => (data.Gd_store.TimeFreeToClaimGem.GetTimeOut(), TimeSpan.FromMinutes(game.Config.Stores.TimeFreePack)),
            Countdown.DoubledDiamonds => (data.Gd_DiamondMine.TimeX2Diamond.GetTimeOut(), TimeSpan.FromSeconds(data.Gd_DiamondMine.GetValueTime())),
            Countdown.HotelGuest => (data.Gd_Hotel.TotalRooms[0].TimeGuestAtive.GetTimeOut(), TimeSpan.FromSeconds(data.Gd_Hotel.GetValueTime())),
            Countdown.BoostCharges => Charges(data.Gd_X2Gold.TimeAd, TimeSpan.FromSeconds(data.Gd_X2Gold.GetValueTime())),
            _ => Charges(data.Gd_MiniGame.TimeTurn, TimeSpan.FromHours(game.Config.MiniGame.Game1_MakeAPair.TimeTurn)),
        };

        // The full length is one charge's length for each missing charge: with 1 of 3 left it is
        // twice that length, and with none missing it is zero.
        static (TimeSpan, TimeSpan) Charges(TIMERUN2_INFO charges, TimeSpan each) =>
            (charges.GetTimeOut(true), each * (charges.timesMax - charges.times));
    }
}
