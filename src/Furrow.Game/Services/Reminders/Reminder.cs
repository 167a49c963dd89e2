namespace Furrow.Game.Services;

/// <param name="FireTime">By the device's local clock.</param>
/// <param name="IntentData">What the app is told when it is opened from this reminder.</param>
public sealed record Reminder(string Title, string Text, string IntentData, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "icon_1";

    public string LargeIcon { get; init; } = "icon_0";
}
