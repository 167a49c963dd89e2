/*
 * Builds a general yes-or-no window whose question label starts empty, so the caller must supply
 * the question through the PConfirmCtr that Build returns along with both buttons.
 */
namespace Furrow.Game.Scenes;

public static class ConfirmWindow
{
    public static PConfirmCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "confirmTitle", 860, 560);
        window.Body.With(Kit.Column(30,
            Kit.Label(Lettering.Ink(46), 730, 220).Out(out var question),
            Kit.Row(36,
                Kit.TextButton(Tone.Yes, "tx12").Out(out var yes),
                Kit.TextButton(Tone.Muted, "tx11").Out(out var no))));

        return window.Root.Add(new PConfirmCtr { Frame = window, Question = question, Yes = yes, No = no });
    }
}
