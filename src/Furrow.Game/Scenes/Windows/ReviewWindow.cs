/*
 * Builds the window that asks for a review and hands its two answer buttons to PReviewCtr.
 */
namespace Furrow.Game.Scenes;

public static class ReviewWindow
{
    public static PReviewCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "reviewTitle", 900, 880);
        // Out captures both buttons while the column is being built, so they are assigned before
        // the controller takes them.
        window.Body.With(Kit.Column(28,
            Kit.Picture("review/stars").With(Kit.Sparkles(600, 130).At(0, 100)),
            Kit.Text("reviewQuestion", Lettering.Ink(42), 760, 150),
            Kit.Row(30,
                Kit.TextButton(Tone.Muted, "tx11", 300).Out(out var no),
                Kit.IconTextButton(Tone.Yes, "icons/star_full", "tx12", 400).Out(out var yes))));
        return window.Root.Add(new PReviewCtr { Frame = window, No = no, Yes = yes });
    }
}
