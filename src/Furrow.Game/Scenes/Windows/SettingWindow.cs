/*
 * Builds the settings window as one column of cards and hands its controls to PSettingCtr on the
 * window's root. The helpers each make one card, box or button and pass the controls back through
 * out parameters or return values. Nothing here reacts to a press; that is left to whoever holds
 * the controls.
 */
namespace Furrow.Game.Scenes;

public static class SettingWindow
{
    /// <summary>
    /// Shared by the cards and the player id panel, so that their edges line up in the column.
    /// </summary>
    private const float Width = 800;

    public static PSettingCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "settingsTitle", 900, 1010);
        window.Body.With(Kit.Column(12,
            Switch("music", "settingsMusic", out var music),
            Switch("sound", "settingsSound", out var sound),
            Switch("vibrate", "settingsVibration", out var vibrate),
            Line("globe").With(Kit.Row(8,
                Kit.IconButton(Tone.Neutral, "icons/arrow_left", 100).Out(out var left),
                Kit.Text("languageName", Lettering.Ink(48), 416, 70),
                Kit.IconButton(Tone.Neutral, "icons/arrow_right", 100).Out(out var right)).Dock(Anchors.Right, -26, 4)),
            Kit.Panel("inset", Width, 136).With(
                Kit.Label(Lettering.Soft(38).Left(), 620, 60).Dock(Anchors.Left, 34).Out(out var id),
                Kit.IconButton(Tone.Cream, "icons/copy", 100).Dock(Anchors.Right, -26).Out(out var copy)),
            Kit.Label(Lettering.Soft(34), 320, 60).Out(out var version)));

        // The developer box goes on the window's box and not in the body, so it takes no place in
        // the column.
        var developer = DeveloperBox();
        window.Box.With(developer.Box);
        // The version label itself is made pressable for HiddenButton, so one node is both text
        // and button.
        return window.Root.Add(new PSettingCtr
        {
            Frame = window,
            Music = music,
            Sound = sound,
            Vibrate = vibrate,
            ArrowLeft = left,
            ArrowRight = right,
            CopyId = copy,
            PlayerId = id,
            Version = version,
            HiddenButton = version.Pressable(dips: false),
            Developer = developer,
        });
    }

    private static Node Line(string icon) => Kit.Panel("card", Width, 148).With(Kit.Icon($"icons/{icon}", 92).Dock(Anchors.Left, 28, 4));

    /// <summary>
    /// The toggle lives on the picture's own node, so placing the toggle in the line is what brings
    /// the picture there.
    /// </summary>
    private static Node Switch(string icon, string key, out Toggle toggle)
    {
        var picture = Kit.Picture("settings/toggle_on").Dock(Anchors.Right, -26, 4);
        toggle = picture.Node.Add(new Toggle(picture));
        return Line(icon).With(Kit.Text(key, Lettering.Ink(48).Left(), 420, 70).Dock(Anchors.Left, 144, 4), toggle);
    }

    private static PSettingCtr.DeveloperBox DeveloperBox()
    {
        // The box starts hidden. Both rows are 820 wide and fit the 900 panel: 2 * 400 + 20 above,
        // 3 * 260 + 2 * 20 below.
        var box = Kit.Panel("notice", 900, 290).Dock(Anchors.Bottom, 0, -304).Blocking().Hidden().With(Kit.Column(16,
            Kit.Row(20,
                Kit.IconTextButton(Tone.Yes, "icons/lock", "developerUnlock", 400, 108).Out(out var unlock),
                Kit.IconTextButton(Tone.Red, "icons/back", "developerReset", 400, 108).Out(out var reset)),
            Kit.Row(20, Grant("gold").Out(out var gold), Grant("gem").Out(out var gems), Grant("diamond").Out(out var diamonds))));
        return new PSettingCtr.DeveloperBox(box, unlock, reset, gold, gems, diamonds);
    }

    /// <summary>
    /// The currency is part of the icon's path: "gem" gives icons/gem, so it must name an existing
    /// icon.
    /// </summary>
    private static RaisedButton Grant(string currency) =>
        Kit.Button(Tone.Neutral, 260, 108, Kit.Row(10, Kit.Icon("icons/plus", 48), Kit.Icon($"icons/{currency}", 72)));
}
