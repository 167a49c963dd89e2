/*
 * Moves the test clock and checks what the farm, mine and hotel then pay for time away. Each test
 * builds the same farm with Farm, takes a snapshot of Paid at the moment after which little real
 * time passes, shifts Clock.TrueTime, and starts the game again. AssertPaidSince then compares a
 * fresh reading with the snapshot, within a bound of real seconds. The snapshot's place matters:
 * taken before an absence that is due, it would count that pay as an error.
 */
using Furrow.Tests.Modes;

namespace Furrow.Tests.Core;

/// <summary>Only time away is paid for: not play under a clock set wrong, nor play that a crash cut short.</summary>
public sealed class AbsenceTests
{
    private const string NothingPaid = "so no absence is paid for";

    /// <summary>
    /// Five years is long enough for the wrong clock to show another calendar year, which the check
    /// on the logged year relies on.
    /// </summary>
    private static readonly TimeSpan Years = TimeSpan.FromDays(5 * 365);

    private static POfflineRewardCtr Offer => POfflineRewardCtr.ins;

    /// <summary>What the farm, the mine and the hotel have had for absences: gold, diamonds and gems.</summary>
    private static (double Gold, double Diamonds, double Gems) Paid => (
        DTCtr.GD.Gd_Gold.Gold + DTCtr.GD.Gd_System.OfflineGoldOwed,
        DTCtr.GD.Gd_DiamondMine.ListCar[0].Diamond,
        DTCtr.GD.Gd_Hotel.TotalGem + DTCtr.GD.Gd_Hotel.TotalGemPerSeconds);

    /// <summary>
    /// Offline gold comes out as a multiple of this sum, so the expected gold follows the balance.
    /// </summary>
    private static double Income => GCtr.ins.stageOrigin.GetTotalPriceSlotItems();

    /// <summary>
    /// In order: the minutes the clock is set back, whether the offer is closed before quitting,
    /// and whether an earlier session already ran under a clock years ahead.
    /// </summary>
    public static TheoryData<int, bool, bool> ClocksSetBack() => new()
    {
        { 24 * 60, true, false },
        { 24 * 60, false, false },
        { 60, true, false },
        { 24 * 60, true, true },
    };

    [Theory]
    [MemberData(nameof(ClocksSetBack))]
    public void A_clock_set_back_and_then_right_again_pays_no_second_time(int minutesBack, bool isClaimed, bool wasYearsAhead)
    {
        using var game = Farm();
        if (wasYearsAhead)
        {
            // The game runs for 70 seconds under each clock, so it has played at both times before
            // the absence begins.
            game.Clock.TrueTime += Years;
            game.Run(70);
            game.Clock.TrueTime -= Years;
            game.Run(70);
        }

        // Three days exceed the largest step back of 24 hours, so even the clock set back stands
        // later than the quit before the absence.
        game.Restart(TimeSpan.FromDays(3));
        game.RunUntil(() => Offer.IsOpen, 5);
        var back = TimeSpan.FromMinutes(minutesBack);
        game.Clock.TrueTime -= back;
        game.Run(2);
        if (isClaimed)
            game.Close(Offer);
        game.Quit();
        var paid = Paid;

        // Real time since the snapshot is these 30 seconds, the start and 3 seconds of play, hence
        // the bound of 40.
        game.Clock.TrueTime += back + TimeSpan.FromSeconds(30);
        game.Launch().Run(3);

        Assert.False(Offer.act);
        AssertPaidSince(paid, seconds: 40);
        // Rows with the offer closed and the row with it left open end with the same gold, so the
        // three days are paid exactly once.
        Assert.Equal(Income * 8, game.Data.Gd_Gold.Gold, 1e-3);
    }

    [Fact]
    public void Play_under_a_clock_set_to_1970_is_not_paid_as_an_absence_once_the_clock_is_right()
    {
        using var game = Farm();
        game.Quit();
        var paid = Paid;
        var now = game.Clock.TrueTime;
        game.Clock.TrueTime = new DateTime(1970, 1, 1);
        game.Launch().Run(10);
        Assert.Single(game.Log.Lines, line => line.Contains(NothingPaid, StringComparison.Ordinal));
        game.Quit();

        // The true time resumes 40 seconds after the first quit, so a quit time saved in 1970
        // would otherwise look like decades away.
        game.Clock.TrueTime = now + TimeSpan.FromSeconds(40);
        game.Launch().Run(3);

        Assert.False(Offer.act);
        AssertPaidSince(paid, seconds: 50);
    }

    [Fact]
    public void A_clock_set_years_ahead_once_pays_nothing_when_it_is_right_again_and_then_pays_real_absences()
    {
        using var game = Farm();
        game.Quit();
        game.Clock.TrueTime += Years;
        game.Launch().RunUntil(() => Offer.IsOpen, 5);
        game.Close(Offer);
        // The cars are claimed before the clock is put right, so the years ahead do not weigh on
        // the diamonds measured later.
        game.Data.Gd_DiamondMine.SetClaimTotalCars();
        game.Run(5);
        game.Quit();

        game.Clock.TrueTime -= Years;
        game.Launch().Run(3);
        var paid = Paid;
        Assert.False(Offer.act);
        var line = Assert.Single(game.Log.Lines, line => line.Contains(NothingPaid, StringComparison.Ordinal));
        Assert.StartsWith($"The clock reads {game.Clock.TrueTime.Year}-", line);

        game.Restart(TimeSpan.FromMinutes(35));
        game.RunUntil(() => Offer.IsOpen, 5);
        Assert.Equal("00h35/02h00", Offer.TimeAway.Text);
        // One diamond a second makes 2100 for 35 minutes, with 20 more allowed for starting and
        // running; gems at 10 an hour make about 5.83.
        Assert.InRange(Paid.Diamonds - paid.Diamonds, 35 * 60, 35 * 60 + 20);
        Assert.InRange(Paid.Gems - paid.Gems, 10 * 35 / 60.0, (10 * 35 / 60.0) + 0.1);
        // Still a single line in the log kept across starts: the real absence was not refused.
        Assert.Single(game.Log.Lines, line => line.Contains(NothingPaid, StringComparison.Ordinal));
    }

    [Fact]
    public void A_crash_after_a_quarter_of_an_hour_of_play_is_no_absence()
    {
        using var game = Farm();
        game.Restart(TimeSpan.FromDays(1));
        game.RunUntil(() => Offer.IsOpen, 5);
        game.Close(Offer);
        game.Run(16 * 60);
        var paid = Paid;

        // Starting without Quit stands for the crash. The bound of 70 seconds is far below the 960
        // seconds played.
        game.Launch().Run(3);

        Assert.False(Offer.act);
        AssertPaidSince(paid, seconds: 70);
    }

    [Fact]
    public void Play_under_a_clock_set_back_is_no_absence_once_the_clock_is_right()
    {
        using var game = Farm();
        game.Clock.TrueTime -= TimeSpan.FromHours(1);
        game.Run(20 * 60);
        // Leaving stamps the time while the clock is an hour behind; once it is right, that stamp
        // looks an hour old although the player has only just left.
        game.Leave();
        var paid = Paid;
        game.Clock.TrueTime += TimeSpan.FromHours(1);
        game.Quit();
        game.Launch().Run(3);

        Assert.False(Offer.act);
        AssertPaidSince(paid, seconds: 10);
    }

    /// <summary>A farm whose customers are too slow to buy and whose miner is too slow to dig: all it earns, it earns away.</summary>
    private static TestGame Farm() => TestGame.Start(
        save => save.AtStage(3).WithProducts(0.3f).WithMine().WithHotel(),
        balance =>
        {
            HotelBalance.Apply(balance);
            balance.System.OfflineReward = new() { MaxTime = 120, TimeX = 10, GoldX = 1 };
            balance.System.NpcChar.Speed = 0.01f;
            (balance.DiamondMine.MinerSpeed, balance.DiamondMine.DigValue, balance.DiamondMine.CapacityPerCar) = (0.0001f, 1, 10_000_000);
        });

    /// <summary>Only the seconds that really went by since, away or loading, have been paid for.</summary>
    private static void AssertPaidSince((double Gold, double Diamonds, double Gems) paid, double seconds)
    {
        Assert.Equal(paid.Gold, Paid.Gold, 1e-3);
        Assert.InRange(Paid.Diamonds - paid.Diamonds, 0, seconds);
        // At 10 gems an hour plus a quarter of slack, 40 seconds allow about 0.14 gems.
        Assert.InRange(Paid.Gems - paid.Gems, 0, seconds * 10 / 3600 * 1.25 + 1e-3);
    }
}
