namespace Furrow.Tools.Monkey;

// "Welcome back!" is on offer when every clock is set back; the offer is claimed or quitting pays it, and the clock is set
// right again. Nothing may be paid twice, and the time played under the clock set back is no absence.
public sealed partial class RandomPlayer
{
    private void SetClockBackUnderAnOffer()
    {
        CalmDown();
        if (game.Shell.WantsToQuit)
            return;
        var (away, back) = (TimeSpan.FromDays(dice.Range(1f, 4f)), TimeSpan.FromHours(dice.Range(0.5f, 48f)));
        Diary.Add($"leave for {away}, set every clock back by {back} under the offer, quit, and set it right");
        game.Leave();
        game.Clock.TrueTime += away;
        game.Game.SetFocus(true);
        if (!IsOfferOpenInTime())
            return;

        game.Clock.TrueTime -= back;
        game.Run(dice.Range(0f, 20f));
        if (dice.Coin() && game.Reach(Offer.Claim) is { } claim)
            game.Tap(claim);
        game.Quit();
        if (MayBeReset)
        {
            Launch();
            return;
        }

        var before = Earned(game.Data);
        var seconds = dice.Range(0f, 60f);
        game.Clock.TrueTime += back;
        Launch(away: TimeSpan.FromSeconds(seconds));
        game.Run(2);

        // Loading and the two seconds since are a few more seconds of the same short absence.
        var (after, reach) = (Earned(game.Data), Earned(game.Data, seconds + 30));
        Invariants.Require(!Offer.act && game.Data.Gd_System.OfflineGoldOwed == 0, $"Seconds away after a clock set back by {back} are offered gold.");
        Invariants.Require(after.Diamonds - before.Diamonds <= reach.Diamonds, $"The mine paid for more than {seconds} s away.");
        Invariants.Require(after.Gems - before.Gems <= reach.Gems, $"The hotel paid for more than {seconds} s away.");
    }

    /// <summary>The diamonds in the carts and the hotel's gems; or, given a time, the most that it can add to them.</summary>
    private static (double Diamonds, double Gems) Earned(GAME_DATA data, double? seconds = null)
    {
        var (mine, hotel, config) = (data.Gd_DiamondMine, data.Gd_Hotel, DTCtr.GC);
        if (seconds is not { } time)
            return (mine.ListCar.Sum(car => (double)car.Diamond), hotel.TotalGem + hotel.TotalGemPerSeconds);

        // The miners' own trips count too: at most a few each in that time, on the doubled value.
        var dig = config.DiamondMine.DigValue * 2 * 10.0;
        var diamonds = mine.NumberOfMiner * (time / 10 * dig + 3 * dig);
        var gems = hotel.GetTotalIncome() * time / Math.Max(1, config.Hotel.RentalDuration * 60) + 0.01;
        return (diamonds, gems);
    }
}
