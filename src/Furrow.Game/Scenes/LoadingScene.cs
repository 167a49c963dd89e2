/*
 * Builds the loading screen as a full-size blocking box on its own layer and hands the parts that
 * change to an LCtr on that box. Nested calls pass their labels and bar out while the tree is
 * being put together, so the tree has to be complete before the controller is filled.
 */
namespace Furrow.Game.Scenes;

public static class LoadingScene
{
    public static LCtr Build(Node screen)
    {
        // The ink title stands 18 lower than the cream one (502 against 520) and is added before
        // it, so it shows as a dark edge under the word.
        var box = screen.Child("loading").Fill().Sorted(Layers.Loading).Blocking().With(
            Kit.Solid(Palette.Green).Fill(),
            Kit.Picture("loading/backdrop"),
            Kit.Picture("loading/sails").At(350, 145).And(new Spin(period: 14)),
            Kit.Picture("loading/emblem").At(0, 745).And(new Bob(y: 6, period: 3)),
            Title(Palette.Ink).At(0, 502),
            Title(Palette.Cream).At(0, 520),
            Kit.Sparkles(900, 380).At(0, 600),
            Kit.Label(Lettering.Outlined(40), 900, 56).At(0, -680).Out(out var description),
            Kit.Bar(LCtr._W, LCtr._H, Palette.Gold).At(0, -755).Out(out var bar).With(
                Kit.Label(Lettering.Outlined(36), 200, 48).Out(out var percent)),
            Kit.Label(Lettering.Outlined(32).Left(), 640, 44).Dock(Anchors.Left, 70, -878).Hidden().Out(out var playerId),
            Kit.Label(Lettering.Outlined(32).Right(), 300, 44).Dock(Anchors.Right, -70, -878).Out(out var version));

        // The log is built on the screen, not in this box, so hiding the box does not hide the
        // log.
        return box.Add(new LCtr
        {
            Box = box,
            Bar = bar,
            Description = description,
            Percent = percent,
            PlayerId = playerId,
            Version = version,
            Reposter = LogViewScene.Build(screen),
        });
    }

    /// <summary>
    /// Both titles share size and text here, so they can differ only in colour and place.
    /// </summary>
    private static Label Title(Color color) => Kit.Label(Lettering.Outlined(230, color), 980, 260, "Furrow");
}
