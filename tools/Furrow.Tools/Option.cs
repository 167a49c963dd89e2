namespace Furrow.Tools;

/// <summary>One option of a tool: a switch on its own, or a name and the value after it.</summary>
/// <param name="Value">How the usage names the value; null for a switch.</param>
/// <param name="Choices">The values it takes, where they are few.</param>
public sealed record Option(string Name, OptionKind Kind, string Meaning, string? Value = null, IReadOnlyCollection<string>? Choices = null)
{
    /// <summary>The smallest and largest whole number that it takes.</summary>
    public (int Least, int Most) Range { get; init; } = (0, 1_000_000_000);

    public static Option Switch(string name, string meaning) => new(name, OptionKind.Switch, meaning);

    public static Option Number(string name, string meaning, int least = 0, int most = 1_000_000_000) =>
        new(name, OptionKind.Number, meaning, "N") { Range = (least, most) };

    public static Option Text(string name, string value, string meaning, IReadOnlyCollection<string>? choices = null) =>
        new(name, OptionKind.Text, meaning, value, choices);

    public static Option Language(string name, string meaning) => new(name, OptionKind.Language, meaning, "LANGUAGE");

    public string Usage => Value is null ? Name : $"{Name} {Value}";
}

public enum OptionKind
{
    Switch,
    Number,
    Text,
    Language,
}
