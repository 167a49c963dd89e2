/*
 * Run compares the first word exactly with the tools' commands, lets Arguments read the remaining
 * words against the chosen syntax, and returns the tool's own result as the exit code. Help that
 * was asked for goes to output, while the same overview shown after a bad command line goes to
 * errors, so the two streams can be redirected apart.
 */
namespace Furrow.Tools;

/// <summary>Picks the tool that the first word names, reads the rest against its syntax, and runs it.</summary>
public static class CommandLine
{
    /// <summary>What a command line that can't be run exits with; a tool's own failures exit with 1.</summary>
    public const int Misused = 2;

    public static int Run(IReadOnlyList<string> words, IReadOnlyList<Tool> tools, TextWriter output, TextWriter errors)
    {
        if (words is [] or ["--help" or "-h", ..])
        {
            (words.Count == 0 ? errors : output).WriteLine(Overview(tools));
            return words.Count == 0 ? Misused : 0;
        }

        if (tools.FirstOrDefault(tool => tool.Syntax.Command == words[0]) is not { } chosen)
        {
            errors.WriteLine($"There is no tool \"{words[0]}\".");
            errors.WriteLine(Overview(tools));
            return Misused;
        }

        // The tool runs inside the try as well, so it can refuse a combination of options itself
        // by throwing UsageException, as the gallery does; other exceptions pass through to the
        // caller.
        try
        {
            var arguments = Arguments.Read(chosen.Syntax, [.. words.Skip(1)]);
            if (!arguments.IsHelp)
                return chosen.Run(arguments);
            output.WriteLine(chosen.Syntax.Help());
            return 0;
        }
        catch (UsageException misuse)
        {
            errors.WriteLine(misuse.Message);
            errors.WriteLine($"{chosen.Syntax.Command} --help says what it takes.");
            return Misused;
        }
    }

    public static string Overview(IEnumerable<Tool> tools)
    {
        // Max throws on an empty sequence, so at least one tool is needed. If the longest syntax
        // line has 40 characters, the purposes start 42 characters after the indent.
        var width = tools.Max(tool => tool.Syntax.Line.Length) + 2;
        return string.Join(Environment.NewLine, tools
            .Select(tool => $"  {tool.Syntax.Line.PadRight(width)}{tool.Syntax.Purpose}")
            .Prepend("Furrow's tools. None needs a display, and each says with --help what it takes.")
            .Append("Each exits with 1 when what it checks is wrong, and with 2 when its command line is."));
    }
}
