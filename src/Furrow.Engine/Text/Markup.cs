/*
 * Separates colour tags from the text they colour. Parse walks the tags in order, with a stack of
 * open colours whose top applies to the text up to the next tag. Its list has one colour for each
 * plain character, which lets TextLayout index both alike.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Furrow.Engine;

/// <summary>Colour tags in a text: <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c>, or a few colours by name. They may nest.</summary>
public static partial class Markup
{
    /// <summary>
    /// Names match by exact case; any other value goes to Color.Hex.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new()
    {
        ["yellow"] = Color.Hex("#ffc531"),
        ["green"] = Color.Hex("#72d13a"),
        ["red"] = Color.Hex("#f2604a"),
        ["white"] = Color.White,
    };

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The text without its tags, and the colour of each of its characters.</summary>
    internal static (string Plain, List<Color> Colors) Parse(string text, Color standard)
    {
        var plain = new StringBuilder();
        var colors = new List<Color>();
        var open = new Stack<Color>([standard]);
        var from = 0;

        void Take(int to)
        {
            plain.Append(text, from, to - from);
            colors.AddRange(Enumerable.Repeat(open.Peek(), to - from));
        }

        foreach (Match tag in Tag().Matches(text))
        {
            // The text before a tag is taken before the stack changes: "a<color=red>b</color>c"
            // gives "abc" in standard, red, standard.
            Take(tag.Index);
            from = tag.Index + tag.Length;
            if (tag.Groups[1] is { Success: true, Value: var value })
                open.Push(Named.TryGetValue(value, out var named) ? named : Color.Hex(value));
            else if (open.Count > 1)
                open.Pop();
        }

        Take(text.Length);
        return (plain.ToString(), colors);
    }

    [GeneratedRegex(@"<color=(#?\w+)>|</color>")]
    private static partial Regex Tag();
}
