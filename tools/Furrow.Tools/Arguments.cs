/*
 * Turns the words after a tool's name into checked values that the tool can ask for by option
 * name. Read is the only way to get an instance: it walks the words once, sorts them into
 * switches, values and at most one folder, and throws UsageException at the first that doesn't
 * fit. Checked vets a value before it is stored, which is why the getters parse the text again
 * without handling failure. A new kind of option needs its check there and its getter here.
 */
namespace Furrow.Tools;

/// <summary>A tool's command line, read against its syntax: perhaps a folder, then options. Every value is checked as it is read.</summary>
public sealed class Arguments
{
    private readonly HashSet<string> _switches = [];
    /// <summary>
    /// Holds the text as typed, by option name, and only after Checked has passed it.
    /// </summary>
    private readonly Dictionary<string, string> _values = [];

    private Arguments()
    {
    }

    /// <summary>The folder named after the tool, where it takes one.</summary>
    public string? Path { get; private set; }

    /// <summary>
    /// When true, no other word has been read, so the folder, switches and values are empty.
    /// </summary>
    public bool IsHelp { get; private set; }

    /// <exception cref="UsageException">A word that the syntax doesn't take, or a value that isn't right for its option.</exception>
    public static Arguments Read(Syntax syntax, IReadOnlyList<string> words)
    {
        // Whoever asks for help gets it, whatever else is on the line.
        var arguments = new Arguments { IsHelp = words.Any(word => word is "--help" or "-h") };
        for (var i = 0; i < words.Count && !arguments.IsHelp; i++)
        {
            var word = words[i];
            // Names must match exactly, case included. Known options are looked for before the
            // dash test below, which would otherwise reject them.
            if (syntax.Options.FirstOrDefault(option => option.Name == word) is { } option)
            {
                // A value is the next word whatever it looks like, so "--seed -5" reads -5 as the
                // value and not as an option. Moving i on keeps it from being read again as a
                // folder. If an option is repeated, the last value stands.
                if (option.Kind == OptionKind.Switch)
                    arguments._switches.Add(word);
                else if (i + 1 < words.Count)
                    arguments._values[word] = Checked(option, words[++i]);
                else
                    throw new UsageException($"{word} needs {Article(option)} after it.");
            }
            else if (word.StartsWith('-'))
            {
                throw new UsageException($"{syntax.Command} has no option {word}.");
            }
            else if (syntax.Folder is null || arguments.Path is not null)
            {
                throw new UsageException($"{syntax.Command} takes no {(syntax.Folder is null ? "folder" : "second folder")}, and \"{word}\" is no option.");
            }
            else
            {
                arguments.Path = word;
            }
        }

        return arguments;
    }

    public bool Has(string option) => _switches.Contains(option);

    /// <summary>
    /// Null when the option wasn't given.
    /// </summary>
    public string? Text(string option) => _values.GetValueOrDefault(option);

    /// <summary>
    /// The option must be one declared as a number, or the parse may throw. The fallback is
    /// returned as it is, without a range check.
    /// </summary>
    public int Number(string option, int otherwise) => _values.TryGetValue(option, out var text) ? int.Parse(text) : otherwise;

    /// <summary>
    /// Find can't return null here for a language option, since Checked refused any word it doesn't
    /// know.
    /// </summary>
    public int Language(string option, int otherwise) => _values.TryGetValue(option, out var text) ? Languages.Find(text)!.Value : otherwise;

    private static string Checked(Option option, string value)
    {
        // The order of the arms matters: the first catches what isn't an int, so the parse in the
        // second can't throw. A number too large for an int, such as 99999999999, also gets the
        // "whole number" message. Text without a list of choices passes as it is.
        var fault = option.Kind switch
        {
            OptionKind.Number when !int.TryParse(value, out _) => $"{option.Name} takes a whole number, not \"{value}\".",
            OptionKind.Number when int.Parse(value) is var number && (number < option.Range.Least || number > option.Range.Most) =>
                $"{option.Name} takes a number from {option.Range.Least} to {option.Range.Most}, not {number}.",
            OptionKind.Language when Languages.Find(value) is null =>
                $"{option.Name} takes one of {string.Join(", ", Languages.Codes)}, a language's name or a number from 0 to {Languages.Codes.Count - 1}, not \"{value}\".",
            OptionKind.Text when option.Choices is { } choices && !choices.Contains(value) =>
                $"{option.Name} takes one of {string.Join(", ", choices)}, not \"{value}\".",
            _ => null,
        };
        return fault is null ? value : throw new UsageException(fault);
    }

    /// <summary>
    /// Works from the placeholder shown in the usage, so it suits only options that take a value.
    /// One shown as LANGUAGE gives "a language".
    /// </summary>
    private static string Article(Option option) => option.Value switch
    {
        "N" => "a number",
        "DIR" => "a folder",
        var value => $"a {value!.ToLowerInvariant()}",
    };
}
