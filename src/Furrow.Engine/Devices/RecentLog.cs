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

    public void Info(string line)
    {
        Keep(line, isError: false);
        log.Info(line);
    }

    public void Error(string line)
    {
        Keep(line, isError: true);
        log.Error(line);
    }

    private void Keep(string line, bool isError)
    {
        if (++Written > Capacity)
            _lines.Dequeue();
        _lines.Enqueue((line, isError));
    }
}
