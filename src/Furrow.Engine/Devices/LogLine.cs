namespace Furrow.Engine;

/// <summary>Keeps a log line readable whatever it quotes: one line, a few hundred characters at most.</summary>
public static class LogLine
{
    public const int Longest = 400;

    /// <summary>What a line quotes of an outside text, such as a value found in a file.</summary>
    public const int LongestExcerpt = 120;

    public static string Bounded(string line) => Cut(line, Longest).ReplaceLineEndings(" ");

    /// <summary>The start of a text that came from outside, to quote after the name of the field that held it.</summary>
    public static string Excerpt(string text) => Cut(text, LongestExcerpt).ReplaceLineEndings(" ");

    private static string Cut(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var more = $"… ({text.Length} characters)";
        return text[..(longest - more.Length)] + more;
    }
}
