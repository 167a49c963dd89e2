namespace Furrow.Tools;

/// <summary>The game's six languages, in the order of its text table, by code, by English name and by their own name.</summary>
public static class Languages
{
    private static readonly string[][] Names =
    [
        ["en", "English"],
        ["es", "Spanish", "Español"],
        ["pt", "Portuguese", "Português"],
        ["de", "German", "Deutsch"],
        ["ru", "Russian", "Русский"],
        ["vi", "Vietnamese", "Tiếng Việt"],
    ];

    public static IReadOnlyList<string> Codes { get; } = [.. Names.Select(names => names[0])];

    /// <summary>The language's number, from its code, any of its names in any case, or the number itself; null for none of them.</summary>
    public static int? Find(string word)
    {
        if (int.TryParse(word, out var number))
            return number >= 0 && number < Names.Length ? number : null;

        var index = Array.FindIndex(Names, names => names.Contains(word.Trim(), StringComparer.OrdinalIgnoreCase));
        return index < 0 ? null : index;
    }
}
