namespace Furrow.Tools;

/// <summary>What a tool takes on its command line, and how its usage reads.</summary>
public sealed record Syntax(string Command, string Purpose, params Option[] Options)
{
    /// <summary>How the usage names the folder that may follow the tool's name; null when it takes none.</summary>
    public string? Folder { get; init; }

    public string Line => string.Join(' ', Options.Select(option => $"[{option.Usage}]").Prepend(Folder is null ? Command : $"{Command} [{Folder}]"));

    public string Help()
    {
        var width = Options.Select(option => option.Usage.Length).DefaultIfEmpty(0).Max() + 2;
        var lines = Options.Select(option => $"  {option.Usage.PadRight(width)}{option.Meaning}{Choices(option)}");
        return string.Join(Environment.NewLine, new[] { $"Usage: {Line}", Purpose, "" }.Concat(lines).Append($"  {"--help".PadRight(width)}this"));
    }

    private static string Choices(Option option) => option.Kind switch
    {
        OptionKind.Language => $": {string.Join(", ", Languages.Codes)}, a name such as Deutsch, or 0 to {Languages.Codes.Count - 1}",
        _ when option.Choices is { } choices => $": {string.Join(", ", choices)}",
        _ => "",
    };
}
