namespace Furrow.Desktop.Services;

/// <summary>Reminders for as long as the program runs: nothing can wake a desktop game that has been closed.</summary>
/// <param name="notify">Shows a title and a text on the desktop; false where it can't.</param>
public sealed class LocalReminders(IClock clock, ILog log, Func<string, string, bool> notify) : IReminderService
{
    private readonly PriorityQueue<Reminder, DateTime> _waiting = new();

    public bool HasPermission => true;

    public void RequestPermission()
    {
        // A desktop's notifier needs no permission.
    }

    public void RegisterChannel(ReminderChannel channel)
    {
        // Nor does it know channels.
    }

    public void Schedule(Reminder reminder, string channelId)
    {
        _waiting.Enqueue(reminder, reminder.FireTime);
        log.Info(FormattableString.Invariant($"Reminder \"{reminder.Title}\" is set for {reminder.FireTime:yyyy-MM-dd HH:mm}."));
    }

    public void CancelAll() => _waiting.Clear();

    /// <summary>Called while the game is in the background.</summary>
    public void ShowDue()
    {
        while (_waiting.TryPeek(out var next, out var time) && time <= clock.Now)
        {
            _waiting.Dequeue();
            if (!notify(next.Title, next.Text))
                log.Info($"Reminder \"{next.Title}\" is due, but this desktop has no notifier.");
        }
    }
}
