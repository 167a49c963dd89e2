using Furrow.Desktop.Files;

namespace Furrow.Desktop.Services;

/// <summary>
/// Writes each event as a line of a file in the data folder, once the player has allowed it. Until the player has answered,
/// the events wait in memory: allowing writes them, declining forgets them.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    /// <summary>Far more than a run notes before the form is answered; a form that never is can't make them grow for good.</summary>
    private const int MostWaiting = 500;

    private readonly RollingFile _file;
    private readonly LocalConsent _consent;
    private readonly IClock _clock;
    private readonly ILog _log;
    private readonly Mailbox _mailbox;
    private readonly Queue<(DateTime At, string Name)> _waiting = new();
    private bool _isWritable = true;

    public LocalAnalytics(RollingFile file, LocalConsent consent, IClock clock, ILog log, Mailbox mailbox)
    {
        (_file, _consent, _clock, _log, _mailbox) = (file, consent, clock, log, mailbox);
        consent.Answered += OnAnswered;
    }

    public void CheckDependencies(Action available, Action<string> unavailable) => _mailbox.Post(available);

    public void ReportUncaughtExceptionsAsFatal()
    {
        // The program keeps its crash log from its first moment, without being asked.
    }

    public void LogLogin() => LogEvent("login");

    public void LogEvent(string name)
    {
        switch (_consent.IsAllowed)
        {
            case true:
                Write(name, _clock.Now);
                break;
            case null when _waiting.Count < MostWaiting:
                _waiting.Enqueue((_clock.Now, name));
                break;
        }
    }

    private void OnAnswered(bool isAllowed)
    {
        while (_waiting.TryDequeue(out var waiting))
        {
            if (isAllowed)
                Write(waiting.Name, waiting.At);
        }
    }

    private void Write(string name, DateTime at)
    {
        try
        {
            if (_isWritable)
                _file.Append(name, at);
        }
        catch (IOException error)
        {
            _isWritable = false;
            _log.Error($"No more analytics are kept in this run: {error.Message}");
        }
    }
}
