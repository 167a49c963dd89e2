/*
 * Builds the detail window of one lab card: the enlarged face, its value and description, and a
 * footer with either the upgrade button or the top-level sign. Build leaves the texts and price
 * empty and gives the parts to a PCardInfo_LabCtr on the window's root.
 */
namespace Furrow.Game.Scenes;

public static class CardInfo_LabWindow
{
    public static PCardInfo_LabCtr Build(Node layer)
    {
        // Created ahead of the tree because the same instance is attached to the card face and
        // handed to the controller, which can then replay it on that face.
        var raised = new Pop(0.12f, 0.25f);
        // The title key is null, so the window is built without a title text.
        var window = Kit.Window(layer, null, 920, 1250);
        // The upgrade button and the top-level panel both measure 600 by 136 and share one box.
        // Neither is hidden here, so the controller has to show one at a time.
        window.Body.With(Kit.Column(22,
            Kit.Panel("well", 800, 580).With(
                Kit.Box().Fill(5).Clipping().With(Kit.Rays(900, Color.White)),
                LabWindow.Card().Scaled(1.6f).And(raised).Out(out var face),
                Kit.Sparkles(720, 500)),
            Kit.Panel("card_gold", 380, 124).With(Kit.Label(Lettering.Ink(68), 330, 90).At(0, 4).Out(out var value)),
            Kit.Label(Lettering.Ink(42), 780, 140).Out(out var description),
            Kit.Box(600, 136).With(
                Kit.Button(Tone.Yes, 600, 136,
                    Kit.Text("labLevelUp", Lettering.Outlined(48), 320, 90).Dock(Anchors.Left, 26),
                    Kit.Panel("pill_dark", 214, 84).Dock(Anchors.Right, -22).With(
                        Kit.Amount("gem", Lettering.Outlined(46), 180, out var price))).Out(out var upgrade),
                Kit.Panel("card_gold", 600, 136).With(
                    Kit.Icon("icons/crown", 96).Dock(Anchors.Left, 34, 4),
                    Kit.Text("labTopLevel", Lettering.Ink(52), 420, 90).Dock(Anchors.Right, -36, 4)).Out(out var topLevel))));
        return window.Root.Add(new PCardInfo_LabCtr
        {
            Frame = window,
            Face = face,
            Value = value,
            Description = description,
            Upgrade = upgrade,
            Price = price,
            TopLevel = topLevel,
            Raised = raised,
        });
    }
}
