/*
 * Builds the consent window on a fresh overlay layer and reports the player's choice through a
 * callback. Both buttons and the window's close button end in the local function Answer, which
 * runs the callback directly inside the click.
 */
namespace Furrow.Desktop.Services;

/// <summary>The consent question, over the whole game. Closing it declines.</summary>
public static class ConsentForm
{
    public static void Open(Action<bool> answered)
    {
        var layer = Overlay.Create("consent");
        var window = Kit.Window(layer, "consentTitle", 920, 1010);
        window.Box.And(new Pop(0.05f, 0.3f) { OnAppearing = true });
        window.Body.With(Kit.Column(22,
            Kit.Picture("services/notebook"),
            Kit.Text("consentText", Lettering.Soft(40), 800, 250),
            Kit.Panel("inset", 800, 104).With(
                Kit.Icon("icons/check", 64).Dock(Anchors.Left, 28),
                Kit.Text("consentPromise", Lettering.Ink(40), 0, 0).Fill(104, 8, 28, 8)),
            Kit.Row(30,
                Kit.TextButton(Tone.Muted, "consentDecline", 385).Out(out var decline),
                Kit.TextButton(Tone.Yes, "consentAllow", 385).Out(out var allow))));

        allow.Clicked += () => Answer(true);
        decline.Clicked += () => Answer(false);
        window.Close.Clicked += () => Answer(false);

        // The layer is switched off before the callback runs, so the form is already inactive
        // while the caller stores the answer and tells its listeners.
        void Answer(bool isAllowed)
        {
            AudioCtr.PlaySoundButton();
            layer.Active = false;
            answered(isAllowed);
        }
    }
}
