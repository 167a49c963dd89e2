/*
 * Checks how command lines are read and answered: which words reach a tool, what help prints, and
 * which complaint and exit code a bad line gets. Most tests go through the helper Run, which keeps
 * the real tools' syntax but replaces their work with a delegate that stores the arguments in
 * _ran. A null _ran therefore proves that no tool was started. The folder test calls
 * CommandLine.Run with the real tools instead, because the check it is after is made by the tools
 * themselves.
 */
using Furrow.Tools;
using Furrow.Tools.Autoplay;
using Furrow.Tools.Bench;
using Furrow.Tools.Gallery;
using Furrow.Tools.Monkey;

namespace Furrow.Tests.Tools;

public sealed class CommandLineTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the writers start empty and _ran starts null.
    /// </summary>
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();
    private Arguments? _ran;

    [Theory]
    [InlineData("en", 0)]
    [InlineData("English", 0)]
    [InlineData("es", 1)]
    [InlineData("português", 2)]
    [InlineData("DE", 3)]
    [InlineData("Deutsch", 3)]
    [InlineData("german", 3)]
    [InlineData("РУССКИЙ", 4)]
    [InlineData("Tiếng Việt", 5)]
    [InlineData("5", 5)]
    public void A_language_is_taken_by_its_code_its_names_or_its_number(string word, int language)
    {
        Assert.Equal(0, Run("gallery", "pictures", "--language", word, "--only", "pairs", "--tall"));
        // The fallback of -1 matches no expected language, so an option that was lost on the way
        // would fail the test.
        Assert.Equal((language, "pictures", "pairs", true), (_ran!.Language("--language", -1), _ran.Path, _ran.Text("--only"), _ran.Has("--tall")));
    }

    /// <summary>
    /// Help wins wherever it stands, even where an option's value would be, as after --seed. With
    /// no tool named, the usage of the tools is listed.
    /// </summary>
    [Theory]
    [InlineData("Usage: gallery [DIR]", "gallery", "--help")]
    [InlineData("Usage: autoplay", "autoplay", "--help")]
    [InlineData("Usage: monkey", "monkey", "-h")]
    [InlineData("Usage: bench", "bench", "--seed", "--help")]
    [InlineData("bench [--frames N] [--save DIR]", "--help")]
    [InlineData("monkey [--seed N]", "-h")]
    public void Help_says_how_to_use_it_and_runs_nothing(string usage, params string[] words)
    {
        var code = Run(words);
        Assert.Equal((0, null), (code, _ran));
        Assert.Contains(usage, _output.ToString());
    }

    /// <summary>
    /// The numbers sit just outside what is allowed: languages run from 0 to 5, so 6 fails, and
    /// seeds start at 1, so 0 fails. An empty line prints the usage too, but to the errors and with
    /// the Misused code, where asking for help gives 0.
    /// </summary>
    [Theory]
    [InlineData("--language takes one of en, es", "gallery", "--language", "xx")]
    [InlineData("--language takes one of", "gallery", "--language", "6")]
    [InlineData("--language needs a language after it", "gallery", "--language")]
    [InlineData("--only takes one of loading", "gallery", "--only", "nowhere")]
    [InlineData("gallery takes no second folder", "gallery", "here", "there")]
    [InlineData("autoplay has no option --sed", "autoplay", "--sed", "3")]
    [InlineData("autoplay takes no folder", "autoplay", "fast")]
    [InlineData("--seeds takes a number from 1", "monkey", "--seeds", "0")]
    [InlineData("--actions takes a whole number, not \"many\"", "monkey", "--actions", "many")]
    [InlineData("--frames needs a number after it", "bench", "--frames")]
    [InlineData("There is no tool \"play\"", "play")]
    [InlineData("gallery [DIR]", new string[0])]
    public void A_command_line_that_cant_be_run_says_why_and_runs_nothing(string why, params string[] words)
    {
        var code = Run(words);
        Assert.Equal((CommandLine.Misused, null), (code, _ran));
        Assert.Contains(why, _errors.ToString());
    }

    [Theory]
    [InlineData("The pictures can't be kept in", "gallery")]
    [InlineData("The scene can't be kept in", "bench", "--save")]
    public void A_tool_turns_away_a_folder_that_cant_be_made_before_it_does_any_work(string why, params string[] words)
    {
        using var folder = new TemporaryFolder();
        var inTheWay = Path.Combine(folder.Path, "a file");
        // A plain file where a parent folder is needed makes creating the folder fail without
        // relying on permissions.
        File.WriteAllText(inTheWay, "");

        // The path goes last, so it is the folder for gallery and the value of --save for bench.
        var code = CommandLine.Run([.. words, Path.Combine(inTheWay, "pictures")], [GalleryTool.Tool, BenchTool.Tool], _output, _errors);

        Assert.Equal(CommandLine.Misused, code);
        Assert.Contains(why, _errors.ToString());
    }

    private int Run(params string[] words)
    {
        // The with expression copies each tool and changes only Run, so names, options and checks
        // are the ones users get.
        Tool[] tools = [.. new[] { GalleryTool.Tool, AutoplayTool.Tool, MonkeyTool.Tool, BenchTool.Tool }
            .Select(tool => tool with { Run = arguments => { _ran = arguments; return 0; } })];
        return CommandLine.Run(words, tools, _output, _errors);
    }
}
