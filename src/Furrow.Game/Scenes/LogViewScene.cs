/*
 * Builds the hidden log panel that hangs from the top of the screen and gives its working parts to
 * a LogView. No rows are made here: LogView receives the Line method and the list's content, and
 * can build a row per entry.
 */
namespace Furrow.Game.Scenes;

public static class LogViewScene
{
    private const float LineWidth = 930;

    public static LogView Build(Node screen)
    {
        var panel = screen.Adopt(Kit.Panel("notice", 1040, 900)).Named("log").Dock(Anchors.Top, 0, -170).Sorted(Layers.LogView);
        // The empty-log text and the list are separate children, so either can be shown without
        // the other.
        panel.Blocking().Hidden().With(
            Kit.Text("logTitle", Lettering.Outlined(44).Left(), 700, 60).Dock(Anchors.TopLeft, 50, -36),
            Kit.Text("logEmpty", Lettering.Outlined(36), LineWidth, 60).Out(out var empty),
            Kit.List(980, 740, Kit.Column(14)).Dock(Anchors.Bottom, 0, 32).Out(out var list),
            Kit.Picture("kit/close").Dock(Anchors.TopRight, -18, -18).Pressable().OnBackKey().Out(out var close));
        return panel.Node.Add(new LogView { Lines = list.Content, BuildLine = Line, Empty = empty, Close = close });
    }

    private static Node Line(string text, bool isError)
    {
        // Errors differ from other lines by colour alone, red against cream, with the same width
        // and weight.
        var line = Kit.Paragraph(new TextStyle(32, isError ? Palette.Red : Palette.Cream) { Weight = FontWeight.Bold }.Left(), LineWidth);
        line.Text = text;
        return line;
    }
}
