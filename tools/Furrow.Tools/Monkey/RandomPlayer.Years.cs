/*
 * Checks that a clock that was wrong by years leaves no countdown stuck. SwingClockByYears moves
 * the true time, plays on so that countdowns may start under the wrong time, and takes the same
 * swing back. RequireCountdownsWithinReach then measures what each unlocked feature still has to
 * wait against its full length.
 */
namespace Furrow.Tools.Monkey;

// The wall clock moves years away while the game runs, countdowns start, and the clock comes back.
public sealed partial class RandomPlayer
{
    private static readonly TimeSpan CountdownSlack = TimeSpan.FromSeconds(2);

    private void SwingClockByYears()
    {
        // Two years and more, either way: 3 years and 100 days make 1195 days.
        var swing = TimeSpan.FromDays(365 * dice.Range(2, 12) + dice.Range(0, 365)) * (dice.Coin() ? 1 : -1);
        Diary.Add($"move every clock by {swing.TotalDays} days, play, and move it back");
        var store = game.Data.Gd_store;
        game.Clock.TrueTime += swing;
        game.Step(dice.Range(1, 70));
        // Starts the free pack's countdown on purpose, as random taps may seldom reach it while
        // the clock is wrong.
        if (game.Game.IsPlaying && store.IsFreePackReady() && dice.Coin())
            store.SetUnlockPack(PackType.ResourceFreePack, Vector2.Zero);
        for (var taps = dice.Range(0, 20); taps > 0; taps--)
            TapControl();

        // Subtracting the swing, rather than restoring a noted time, keeps the time that passed
        // during the taps.
        game.Clock.TrueTime -= swing;
        game.Step(70);
        if (game.Game.IsPlaying && !BackendCtr.ins.isFakeTime && MCtr.ins.timeDelay == 0)
            RequireCountdownsWithinReach();
    }

    /// <summary>
    /// After the clock has swung back, no countdown waits longer than its full length. The shipped balance gives every card's
    /// step its base value, so no play under it lengthens a countdown past that.
    /// </summary>
    private void RequireCountdownsWithinReach()
    {
        var (data, config) = (game.Data, game.Config);
        Within(data.Gd_store.TimeFreeToClaimGem, TimeSpan.FromMinutes(config.Stores.TimeFreePack), "The free pack");
        if (data.Gd_DiamondMine.IsUnlock)
            Within(data.Gd_DiamondMine.TimeX2Diamond, TimeSpan.FromSeconds(data.Gd_DiamondMine.GetValueTime()), "The mine's doubling");
        if (data.Gd_Hotel.IsUnlock)
        {
            foreach (var room in data.Gd_Hotel.TotalRooms)
                Within(room.TimeGuestAtive, TimeSpan.FromSeconds(data.Gd_Hotel.GetValueTime()), "A guest's stay");
        }

        if (MCtr.ins.CheckAvailableAd())
            Within(data.Gd_X2Gold.TimeAd, TimeSpan.FromSeconds(data.Gd_X2Gold.GetValueTime()), "The boost's charges");
        if (data.Gd_MiniGame.IsUnlock)
            Within(data.Gd_MiniGame.TimeTurn, TimeSpan.FromHours(config.MiniGame.Game1_MakeAPair.TimeTurn), "The pairs turns");

        static void Within(object timer, TimeSpan each, string what)
        {
            // Charges refill one after another, so the limit grows with those missing: with 3 of 5
            // left and ten minutes each, 20 minutes and the slack are allowed. With none missing
            // nothing is checked.
            var (deadline, paused, missing) = timer switch
            {
                TIMERUN_INFO countdown => (countdown.timeTick, countdown.timeSave, 1),
                TIMERUN2_INFO charges => (charges.timeTick, charges.timeSave, Math.Max(0, charges.timesMax - charges.times)),
                _ => throw new ArgumentException("Not a countdown.", nameof(timer)),
            };
            // A saved remainder in seconds takes precedence over the deadline in ticks; a deadline
            // already past gives a negative wait, which passes.
            var left = paused > 0 ? TimeSpan.FromSeconds(paused) : new TimeSpan(deadline - Ticks.Now);
            if (missing > 0)
                Invariants.Require(left <= each * missing + CountdownSlack, $"{what} waits {left}, longer than its full length.");
        }
    }
}
