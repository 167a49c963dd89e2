namespace Furrow.Game.Services;

/// <summary>The device's local notifications. Without the permission, reminders are taken but never shown.</summary>
public interface IReminderService
{
    bool HasPermission { get; }

    void RequestPermission();

    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder, string channelId);

    /// <summary>Cancels those on display and those still to come.</summary>
    void CancelAll();
}
