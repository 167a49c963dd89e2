/*
 * Checks when reminders are scheduled and cancelled, by sending the game away and bringing it back
 * and reading what the fake reminder service holds.
 */
namespace Furrow.Tests.Services;

public sealed class ReminderTests
{
    [Fact]
    public void Nothing_is_scheduled_until_the_permission_has_been_asked_for_which_happens_once()
    {
        using var game = TestGame.Start();
        game.Leave();
        game.Return();
        Assert.Equal((0, 0), (game.Reminders.Scheduled.Count, game.Reminders.Channels.Count));

        NotiCtr.ins.GetPermission();
        game.Replies.Deliver();
        // Clearing the list shows that the next start makes the channel again, while the second
        // GetPermission raises no second request.
        game.Reminders.Channels.Clear();
        game.Launch();
        NotiCtr.ins.GetPermission();
        game.Quit();

        Assert.Equal(["channel_id_0"], game.Reminders.Channels);
        Assert.Equal((1, 2), (game.Reminders.PermissionRequests, game.Reminders.Scheduled.Count));
    }

    [Fact]
    public void Leaving_schedules_by_the_device_clock_in_the_players_language_and_returning_cancels()
    {
        using var game = new TestGame().Install(language: 3, save: save =>
            save.Gd_store.IsUnlock = save.Gd_System.IsUnlock_AndroidNoti = true);
        // The device's clock is set five hours wrong. Fire times are compared with that same
        // clock, so reminders reckoned by corrected time would be 300 minutes off.
        game.Clock.Error = TimeSpan.FromHours(5);
        game.Launch();
        game.Data.Gd_store.TimeFreeToClaimGem.timeTick = Ticks.Now + TimeSpan.TicksPerHour;
        IEnumerable<double> MinutesAhead() =>
            game.Reminders.Scheduled.Select(reminder => (reminder.FireTime - game.Clock.Now).TotalMinutes);

        game.Leave();
        Assert.Equal([20, 16 * 60, 48 * 60], MinutesAhead());
        Assert.Equal("Gratisjuwelen!", game.Reminders.Scheduled[0].Title);
        Assert.Empty(LocalizationCtr.ins.MissingKeys);

        game.Return(TimeSpan.FromHours(2));
        Assert.Empty(game.Reminders.Scheduled);
        game.Leave();
        // The free gems were due one hour after the start, and two hours have passed, so their
        // reminder drops out. The other two are counted afresh from this departure.
        Assert.Equal([16 * 60, 48 * 60], MinutesAhead());
    }
}
