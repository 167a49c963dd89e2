/*
 * Builds the news window, with a version label on the header picture, an empty list and an OK
 * button. The controller receives the list's content node and two builders, Title and Point, and
 * can fill the list by adding the nodes they return.
 */
namespace Furrow.Game.Scenes;

public static class ChangeLogWindow
{
    /// <summary>
    /// Shared by headings and points so that they line up; it must stay below the list's width of
    /// 836.
    /// </summary>
    private const float LineWidth = 800;

    public static PChangeLogCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "newsTitle", 960, 1560);
        window.Body.With(Kit.Column(20,
            Kit.Picture("news/header").Sized(852, 258).With(
                Kit.Panel("pill_dark", 200, 56).Dock(Anchors.BottomRight, -14, 14).With(
                    Kit.Label(Lettering.Outlined(32), 176, 44).Out(out var version))),
            Kit.Panel("inset", 852, 970).With(Kit.List(836, 946, Kit.Column(6)).Out(out var list)),
            Kit.TextButton(Tone.Yes, "newsOk", 420).Out(out var ok)));
        return window.Root.Add(new PChangeLogCtr
        {
            Frame = window,
            Version = version,
            Content = list.Content,
            BuildTitle = Title,
            BuildSummary = Point,
            Ok = ok,
        });
    }

    /// <summary>
    /// The label has no size of its own, as Fill stretches it over the box less the insets.
    /// </summary>
    private static Node Title(string text) =>
        Kit.Box(LineWidth, 80).With(Kit.Label(new TextStyle(46, Palette.DarkRed).Left(), 0, 0, text).Fill(10, 18, 20, 0));

    private static Node Point(string text)
    {
        // The text is 800 - 96 = 704 wide and starts at 70, so it ends at 774, 26 short of the
        // line's end.
        var label = Kit.Paragraph(Lettering.Ink(36).Left() with { Weight = FontWeight.Bold }, LineWidth - 96);
        // Must be set before the box is made, because the box takes its height from the label: a
        // paragraph 100 high gives a line of 110.
        label.Text = text;
        return Kit.Box(LineWidth, label.Node.Size.Y + 10).With(
            Kit.Picture("news/bullet").Dock(Anchors.TopLeft, 16, -2),
            label.Dock(Anchors.Left, 70));
    }
}
