namespace Furrow.Engine;

/// <summary>The developer log. Lines may carry colour markup (<see cref="Markup"/>); the log that they go through bounds each (<see cref="RecentLog"/>).</summary>
public interface ILog
{
    void Info(string line);

    /// <summary>Something was not done, and the game plays on without it.</summary>
    void Warning(string line);

    void Error(string line);
}
