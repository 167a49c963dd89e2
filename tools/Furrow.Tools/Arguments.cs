namespace Furrow.Tools;

/// <summary>A command line: the command, perhaps a path, then options.</summary>
public sealed class Arguments(string[] words)
{
    public string? Command => words.FirstOrDefault();

    public string? Path => words is [_, var path, ..] && !path.StartsWith("--", StringComparison.Ordinal) ? path : null;

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => words.SkipWhile(word => word != option).Skip(1).FirstOrDefault();

    public int Number(string option, int otherwise) => Text(option) is { } text ? int.Parse(text) : otherwise;
}
