using Furrow.Desktop.Files;
using Furrow.Desktop.Services.Video;

namespace Furrow.Desktop.Services;

/// <summary>One of each outside service, all on this machine: no account, no network, nothing to set up.</summary>
public sealed class LocalServices
{
    /// <param name="notify">Shows a reminder's title and text on the desktop; false where it can't.</param>
    public LocalServices(DataFolder data, IContentFiles content, IClock clock, ILog log, Func<string, string, bool> notify)
    {
        var consent = new LocalConsent(data, log, Mailbox);
        Reminders = new LocalReminders(clock, log, notify);
        ForTheGame = new OutsideServices
        {
            Backend = new LocalBackend(data, content, clock, log, Mailbox),
            Videos = new LocalVideos(Mailbox),
            Consent = consent,
            Analytics = new LocalAnalytics(new RollingFile(data.PathOf("analytics.log"), clock), consent, clock, log, Mailbox),
            Reminders = Reminders,
        };
    }

    public Mailbox Mailbox { get; } = new();

    public LocalReminders Reminders { get; }

    public OutsideServices ForTheGame { get; }
}
