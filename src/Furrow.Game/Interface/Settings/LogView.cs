namespace Furrow.Game.Interface;

/// <summary>The latest lines of the log over the running game, for developers. The newest is on top.</summary>
public sealed class LogView : Behaviour
{
    private const int LongestWord = 56;

    private long _linesShown;

    public required Node Lines { get; init; }
    public required Func<string, bool, Node> BuildLine { get; init; }
    public required Node Empty { get; init; }
    public required Button Close { get; init; }

    protected override void Awake() => Close.Clicked += () => Active = false;

    protected override void Update()
    {
        var log = Device.Log;
        if (_linesShown == log.Written)
            return;
        (_linesShown, Empty.Active) = (log.Written, false);
        Lines.Clear();
        foreach (var (text, isError) in log.Lines.Reverse())
            Lines.Adopt(BuildLine(Readable(text), isError));
    }

    /// <summary>A label wraps only at spaces, so a long path or a piece of JSON gets some.</summary>
    private static string Readable(string line)
    {
        var words = Markup.Strip(line).Split(' ');
        return string.Join(' ', words.SelectMany(word => word.Chunk(LongestWord)).Select(piece => new string(piece)));
    }
}
