namespace Furrow.Engine;

/// <summary>The developer log. Lines may carry colour markup (<see cref="Markup"/>); a writer bounds each (<see cref="LogLine"/>).</summary>
public interface ILog
{
    void Info(string line);

    /// <summary>Something was not done, and the game plays on without it.</summary>
    void Warning(string line);

    void Error(string line);
}
