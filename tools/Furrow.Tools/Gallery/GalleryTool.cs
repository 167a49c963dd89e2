namespace Furrow.Tools.Gallery;

/// <summary>Writes a picture of every screen and window, filled with believable state.</summary>
public static class GalleryTool
{
    public static readonly Vector2 TallScreen = new(1080, 2340);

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
        ["art"] = ArtPages.Sheets,
    };

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Path ?? Path.Combine("artifacts", "gallery")).FullName;
        using var studio = new Studio(folder, arguments.Number("--language", 0), arguments.Has("--tall") ? TallScreen : Units.ReferenceCanvas);
        foreach (var (_, shoot) in Pages.Where(page => page.Key == (arguments.Text("--only") ?? page.Key)))
            shoot(studio);

        foreach (var problem in studio.Problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return studio.Problems.Count == 0 ? 0 : 1;
    }
}
