/*
 * Keeps log lines in memory in the order they arrive, with warnings and errors also held in lists
 * of their own.
 */
namespace Furrow.Tools.Harness;

public sealed class RecordingLog : ILog
{
    /// <summary>Every line, errors included.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Info(string line) => Lines.Add(line);

    /// <summary>
    /// Goes into both lists, so Lines keeps its place among the others.
    /// </summary>
    public void Warning(string line)
    {
        Lines.Add(line);
        Warnings.Add(line);
    }

    public void Error(string line)
    {
        Lines.Add(line);
        Errors.Add(line);
    }
}
