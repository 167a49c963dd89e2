namespace Furrow.Game.Services;

/// <summary>A kind of notification, as the device's settings list it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
