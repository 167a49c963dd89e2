using Furrow.Tools.Gallery;

namespace Furrow.Tests.Content;

public sealed class ScreenTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LocalizationCtr.numberOfLanguages)];

    /// <summary>Walking through the gallery also asks for every picture, skin and animation that the screens use.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_has_all_its_texts_and_they_fit(int language)
    {
        using var studio = new Studio(folder: null, language, Units.ReferenceCanvas);
        foreach (var shoot in GalleryTool.Pages.Values)
            shoot(studio);

        Assert.True(studio.Problems.Count == 0, string.Join('\n', studio.Problems));
    }
}
