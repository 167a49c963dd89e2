/*
 * Builds the window that offers a gold reward, with an idling visitor above the amount and a
 * choice of two buttons. Build hangs the window under the given layer, then hands the amount label
 * and both buttons to a PBigRewardCtr on the window's root. The amount gets no value here, and
 * neither button a handler.
 */
namespace Furrow.Game.Scenes;

public static class BigRewardWindow
{
    public static PBigRewardCtr Build(Node layer)
    {
        var visitor = Kit.Rig("visitor", "default").At(0, -200).Scaled(1.9f);
        visitor.InRealTime = true;
        visitor.Play(strTx.Idle);

        var window = Kit.Window(layer, "visitorTitle", 900, 1080);
        window.Body.With(Kit.Column(24,
            Kit.Panel("well", 780, 460).With(Kit.Box().Fill(5).Clipping().With(Kit.Rays(760, Color.White)), visitor, Kit.Sparkles(640, 380)),
            Kit.Text("visitorOffer", Lettering.Ink(42), 780, 110),
            Kit.Panel("card_gold", 460, 130).With(Kit.Amount("gold", Lettering.Ink(62), 380, out var gold).At(0, 4)),
            Kit.Row(30,
                Kit.TextButton(Tone.Muted, "tx11", 300).Out(out var no),
                Kit.IconTextButton(Tone.Neutral, "icons/video", "tx12", 400).Out(out var yes))));
        return window.Root.Add(new PBigRewardCtr { Frame = window, Gold = gold, No = no, Yes = yes });
    }
}
