/*
 * Stands in for the analytics service and keeps what the game reports in memory, so that it can be
 * read back.
 */
namespace Furrow.Tools.Harness;

public sealed class FakeAnalytics(Replies replies) : IAnalyticsService
{
    public Mood Mood { get; set; }

    public bool ReportsCrashes { get; private set; }

    public int Logins { get; private set; }

    public List<string> Events { get; } = [];

    /// <summary>
    /// The only call that Mood governs; the others are recorded at once, whatever it says.
    /// </summary>
    public void CheckDependencies(Action available, Action<string> unavailable) => replies.Send(Mood, available, unavailable);

    public void ReportUncaughtExceptionsAsFatal() => ReportsCrashes = true;

    public void LogLogin() => Logins++;

    public void LogEvent(string name) => Events.Add(name);
}
