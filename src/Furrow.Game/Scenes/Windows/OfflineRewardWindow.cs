/*
 * Builds the window that greets a returning player with the gold earned while away, a bar for the
 * time away, and buttons to claim it once or doubled. The labels are empty at first, and the
 * POfflineRewardCtr on the root receives them with the bar and buttons.
 */
namespace Furrow.Game.Scenes;

public static class OfflineRewardWindow
{
    public static POfflineRewardCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "awayTitle", 900, 1100);
        // The bar takes its size from the controller's _w and _h, so both sides agree on its full
        // extent. The time label is its child and is 520 wide regardless, so shrinking _w can let
        // the text spill over.
        window.Body.With(Kit.Column(24,
            Kit.Picture("away/nap").With(Kit.Sparkles(260, 200).At(160, -40)),
            Kit.Text("awayEarned", Lettering.Ink(42), 760, 56),
            Kit.Panel("card_gold", 500, 140).With(Kit.Amount("gold", Lettering.Ink(68), 410, out var gold).At(0, 4)),
            Kit.Row(16,
                Kit.Icon("icons/clock", 100),
                Kit.Bar(POfflineRewardCtr._w, POfflineRewardCtr._h, Palette.Blue).Out(out var bar).With(
                    Kit.Label(Lettering.Outlined(44), 520, 60).Out(out var time))),
            Kit.Row(30,
                Kit.TextButton(Tone.Yes, "storeClaim", 350, 136).Out(out var claim),
                Kit.Button(Tone.Neutral, 380, 136, Kit.Row(6,
                    Kit.Icon("icons/video", 92).Out(out var icon),
                    Kit.Label(Lettering.Outlined(72), 120, 84, strTx.Multiplier.With(2)))).And(new Pulse(0.025f)).Out(out var x2))));
        return window.Root.Add(new POfflineRewardCtr
        {
            Frame = window,
            Gold = gold,
            TimeAway = time,
            TimeBar = bar,
            Claim = claim,
            X2 = x2,
            X2Icon = icon,
        });
    }
}
