namespace Furrow.Game.Services;

/// <summary>Analytics and crash reports.</summary>
public interface IAnalyticsService
{
    /// <summary>Ends in one of the two callbacks, the second with the status that was found, or never.</summary>
    void CheckDependencies(Action available, Action<string> unavailable);

    void ReportUncaughtExceptionsAsFatal();

    void LogLogin();

    void LogEvent(string name);
}
