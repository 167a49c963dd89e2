namespace Furrow.Game.Services;

/// <summary>The services beyond the device. Each answers later, on the main thread, and can fail.</summary>
public sealed class OutsideServices
{
    public required IBackend Backend { get; init; }
    public required IVideoService Videos { get; init; }
    public required IConsentService Consent { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IReminderService Reminders { get; init; }
}
