/*
 * Builds three overlays on the screen, each on its own layer and hidden at first: a notice, a
 * processing shade and the ring transition. Notice and Rings return controllers that show their
 * boxes, while Processing returns a bare node for the caller to switch.
 */
namespace Furrow.Game.Scenes;

/// <summary>What comes over the whole screen for a moment.</summary>
public static class OverlayScene
{
    public static QuickNotiOnScreen Notice(Node screen)
    {
        // The controller stays awake while the box is hidden, to tell the notices that wait.
        var notices = screen.Child("notices").Fill();
        // The label fills the panel less its margins, 920 - 80 = 840 by 150 - 40 = 110, so longer
        // notices must fit that.
        var box = Kit.Panel("notice", 920, 150).At(0, 330).Sorted(Layers.Notices).FadingAsOne().Hidden().With(
            Kit.Label(Lettering.Outlined(42), 0, 0).Fill(40, 20, 40, 20).Out(out var content));
        notices.Adopt(box);
        return notices.Add(new QuickNotiOnScreen { Box = box, Content = content });
    }

    /// <summary>
    /// It blocks presses on the whole screen while shown, so whoever shows it must also hide it.
    /// </summary>
    public static Node Processing(Node screen) =>
        screen.Adopt(Kit.Solid(Palette.Shade)).Named("processing").Fill().Sorted(Layers.Processing).Blocking().Hidden().With(
            Kit.Rays(560, Palette.PaleGold.Faded(0.6f)).At(0, 70),
            Kit.Icon("icons/hourglass", 200).At(0, 70).And(new Spin(2.5f)),
            Kit.Text("processing", Lettering.Outlined(52), 900, 80).At(0, -150));

    public static BgrLoadCtr Rings(Node screen)
    {
        // The same node goes to the box, the Iris and the controller, so they act on one set of
        // rings.
        var rings = new Node("rings");
        var box = screen.Child("transition").Fill().Sorted(Layers.Rings).Blocking().Hidden().With(rings).And(new Iris(rings));
        return box.Add(new BgrLoadCtr { Box = box, Rings = rings });
    }
}
