namespace Furrow.Engine;

/// <summary>Passes every line on to a log, and keeps the latest ones to be shown on screen.</summary>
public sealed class RecentLog(ILog log) : ILog
{
    public const int Capacity = 60;

    private readonly Queue<(string Text, bool IsError)> _lines = new();

    /// <summary>Oldest first.</summary>
    public IEnumerable<(string Text, bool IsError)> Lines => _lines;

    /// <summary>How many lines there have been in all.</summary>
    public long Written { get; private set; }

    public void Info(string line) => log.Info(Keep(line, isError: false));

    public void Warning(string line) => log.Warning(Keep(line, isError: false));

    public void Error(string line) => log.Error(Keep(line, isError: true));

    private string Keep(string line, bool isError)
    {
        line = LogLine.Bounded(line);
        if (++Written > Capacity)
            _lines.Dequeue();
        _lines.Enqueue((line, isError));
        return line;
    }
}
