/*
 * Run makes one Studio per language and hands it to the chosen page methods, which start their own
 * games and snap them through it. What the studio has found wrong is collected across languages
 * and decides the exit code. With --check the studio gets a null folder, and the loop covers the
 * languages from 0 up to numberOfLanguages - 1.
 */
namespace Furrow.Tools.Gallery;

/// <summary>Writes a picture of every screen and window, filled with believable state.</summary>
public static class GalleryTool
{
    public static readonly Vector2 TallScreen = new(1080, 2340);

    /// <summary>
    /// The keys double as the values that --only accepts. Static initialisers run from top to
    /// bottom, so Pages has to stay above Tool, which reads Pages.Keys while it is being built.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Studio>> Pages { get; } = new Dictionary<string, Action<Studio>>
    {
        ["loading"] = FarmPages.Loading,
        ["stages"] = FarmPages.Stages,
        ["farm"] = FarmPages.Windows,
        ["mine"] = MinePages.Screens,
        ["pairs"] = PairsPages.Windows,
        ["services"] = ServicePages.Screens,
        ["lab"] = LabPages.Windows,
        ["achievements"] = AchievementPages.Windows,
        ["outfits"] = OutfitPages.Windows,
        ["store"] = StorePages.Store,
        ["small-windows"] = SmallWindowPages.Windows,
        ["hotel"] = HotelPages.Screens,
        ["tutorials"] = TutorialPages.Shoot,
        ["frames"] = FramePages.Shoot,
        ["reach"] = ReachPages.Stages,
        ["art"] = ArtPages.Sheets,
    };

    public static Tool Tool { get; } = new(
        new Syntax(
            "gallery",
            "a picture of every screen, and sheets of all art; with --check, the same checks in every language, with no pictures",
            Option.Language("--language", "the language of the pictures, English unless given"),
            Option.Text("--only", "PAGE", "only this page", [.. Pages.Keys]),
            Option.Switch("--tall", "on a taller screen than 9 by 16"),
            Option.Switch("--check", "checks the pages in all six languages, and writes no picture"))
        { Folder = "DIR" },
        Run);

    /// <summary>Shoots the pages in one language; with --check, checks them in every language and writes no picture.</summary>
    private static int Run(Arguments arguments)
    {
        var check = arguments.Has("--check");
        // CommandLine.Run catches this exception, so the clash ends with exit code 2 and a hint at
        // --help, before a folder is made.
        if (check && (arguments.Path is not null || arguments.Text("--language") is not null))
            throw new UsageException("--check covers every language and writes no picture: it takes neither a folder nor --language.");

        var folder = check ? null : OutputFolder.Make(arguments.Path ?? Path.Combine("artifacts", "gallery"), "The pictures");
        var languages = check ? Enumerable.Range(0, LocalizationCtr.numberOfLanguages) : [arguments.Language("--language", 0)];
        var problems = new SortedSet<string>();
        foreach (var language in languages)
        {
            // The studio is disposed at the end of each pass, so its problems are copied into the
            // set before the next language begins.
            using var studio = new Studio(folder, language, arguments.Has("--tall") ? TallScreen : Units.ReferenceCanvas);
            // Without --only a page's key is compared with itself, so they all run; "--only mine"
            // leaves just MinePages.Screens.
            foreach (var (_, shoot) in Pages.Where(page => page.Key == (arguments.Text("--only") ?? page.Key)))
                shoot(studio);
            // The set drops a problem reported twice in one language. Under --check the prefix
            // keeps the same problem in languages 0 and 3 as two entries, which also count as two.
            problems.UnionWith(studio.Problems.Select(problem => check ? $"language {language}: {problem}" : problem));
        }

        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine(folder is null ? $"{problems.Count} problems" : $"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return problems.Count == 0 ? 0 : 1;
    }
}
