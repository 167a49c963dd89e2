namespace Furrow.Engine;

/// <summary>
/// The log that every line goes through, from any thread. It makes each one a bounded line (<see cref="LogLine"/>), keeps the
/// latest to be shown on screen, and passes it on to be written.
/// </summary>
public sealed class RecentLog(ILog log) : ILog
{
    public const int Capacity = 60;

    private readonly Queue<(string Text, bool IsError)> _lines = new();
    private readonly Lock _lock = new();

    /// <summary>Oldest first.</summary>
    public (string Text, bool IsError)[] Lines
    {
        get
        {
            lock (_lock)
                return [.. _lines];
        }
    }

    /// <summary>How many lines there have been in all.</summary>
    public long Written { get; private set; }

    public void Info(string line) => log.Info(Keep(line, isError: false));

    public void Warning(string line) => log.Warning(Keep(line, isError: false));

    public void Error(string line) => log.Error(Keep(line, isError: true));

    private string Keep(string line, bool isError)
    {
        line = LogLine.Bounded(line);
        lock (_lock)
        {
            if (++Written > Capacity)
                _lines.Dequeue();
            _lines.Enqueue((line, isError));
        }

        return line;
    }
}
