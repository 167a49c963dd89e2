namespace Furrow.Tools.Harness;

/// <summary>A device whose owner refuses the permission, which must change nothing in the game.</summary>
public sealed class FakeReminders : IReminderService
{
    public bool HasPermission => false;

    public int PermissionRequests { get; private set; }

    public HashSet<string> Channels { get; } = [];

    public List<Reminder> Scheduled { get; } = [];

    public void RequestPermission() => PermissionRequests++;

    public void RegisterChannel(ReminderChannel channel) => Channels.Add(channel.Id);

    public void Schedule(Reminder reminder, string channelId) => Scheduled.Add(reminder);

    public void CancelAll() => Scheduled.Clear();
}
