/*
 * Turns a text file into a dictionary from key to one text per language. Load fetches the lines
 * and hands them to Parse, which has SplitLine cut each into fields and keeps only rows that are
 * complete. Nothing is kept between calls, and a bad row costs only its own key.
 */
namespace Furrow.Game.Core;

/// <summary>A comma-separated table of texts: a key and one column for each language.</summary>
public static class TextTable
{
    /// <summary>Reads <c>text/NAME.csv</c>. A malformed line is logged and skipped.</summary>
    public static Dictionary<string, string[]> Load(string name) => Parse(LoadFile(name), Scene.Current.Device.Log);

    public static Dictionary<string, string[]> Parse(IEnumerable<string> lines, ILog log)
    {
        var table = new Dictionary<string, string[]>();
        foreach (var line in lines.Select(line => line.Trim()))
        {
            if (line == "" || line.StartsWith("//", StringComparison.Ordinal))
                continue;

            var fields = SplitLine(line);
            if (fields is null)
                log.Info("<color=yellow>No end quote character</color>");
            // An unclosed quote lands here too, as null fails the pattern. Seven fields are the
            // minimum, the key and six texts, because GetText indexes the array by language
            // without a check.
            if (fields is not { Count: > LocalizationCtr.numberOfLanguages })
                log.Error($"Skipped a text line without all its languages: {line}");
            else if (!table.TryAdd(fields[0], [.. fields.Skip(1).Select(text => text.Replace("\\nHat", "\nHat"))]))
                log.Error($"Skipped a second text for the key {fields[0]}.");
        }

        return table;
    }

    /// <summary>The fields of a line; null when a quote is never closed. A comma that starts a field belongs to it.</summary>
    public static List<string>? SplitLine(string line)
    {
        var fields = new List<string>();
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            // With i equal to start the comma is kept as text: "a,,b" gives "a" and ",b". An empty
            // column therefore has to be written as "".
            if (line[i] == ',' && i > start)
            {
                fields.Add(line[start..i]);
                start = i + 1;
            }
            else if (IsQuote(line, i))
            {
                var close = NextQuote(line, i + 1);
                if (close < 0)
                    return null;
                fields.Add(line[(i + 1)..close]);
                // Jumps past the closing quote to the next comma, dropping what lies between, so
                // a,"x, y",b gives three fields.
                i = line.IndexOf(',', close);
                if (i < 0)
                    return fields;
                start = i + 1;
            }
        }

        if (start < line.Length)
            fields.Add(line[start..]);
        return fields;
    }

    private static bool IsQuote(string line, int at) => line[at] == '"' && at > 0 && line[at - 1] != '\\';

    /// <summary>
    /// The explicit -1 is needed because the usual default, 0, is a valid index.
    /// </summary>
    private static int NextQuote(string line, int from) =>
        Enumerable.Range(from, line.Length - from).FirstOrDefault(at => IsQuote(line, at), -1);

    private static IEnumerable<string> LoadFile(string name) => Scene.Current.Device.Content.Files.ReadText($"text/{name}.csv")
        .Split('\n')
        .Where(line => !line.Contains(MCtr.ins.App.PackageId, StringComparison.Ordinal));
}
