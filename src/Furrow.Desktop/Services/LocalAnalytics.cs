using Furrow.Desktop.Files;

namespace Furrow.Desktop.Services;

/// <summary>Writes each event as a line of a file in the data folder, unless the player has declined that.</summary>
public sealed class LocalAnalytics(RollingFile file, LocalConsent consent, ILog log, Mailbox mailbox) : IAnalyticsService
{
    private bool _isWritable = true;

    public void CheckDependencies(Action available, Action<string> unavailable) => mailbox.Post(available);

    public void ReportUncaughtExceptionsAsFatal()
    {
        // The program keeps its crash log from its first moment, without being asked.
    }

    public void LogLogin() => LogEvent("login");

    public void LogEvent(string name)
    {
        try
        {
            if (_isWritable && !consent.IsDeclined)
                file.Append(name);
        }
        catch (IOException error)
        {
            _isWritable = false;
            log.Error($"No more analytics are kept in this run: {error.Message}");
        }
    }
}
