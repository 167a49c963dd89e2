/*
 * Builds the business window, a scrolling map with one box per clearing, a marker pin and a footer
 * for the next stage. StageBox makes the map boxes and Figure the footer's reward and cost cards.
 * The texts, amounts and marker position are left to the PFarmersBusinessCtr that receives the
 * parts.
 */
namespace Furrow.Game.Scenes;

public static class FarmersBusinessWindow
{
    /// <summary>The five clearings of the map, from its middle.</summary>
    private static readonly Vector2[] Clearings = [new(-180, -550), new(180, -280), new(-180, -10), new(180, 260), new(-150, 530)];

    public static PFarmersBusinessCtr Build(Node layer)
    {
        // The boxes keep the order of Clearings, so an index into Boxes is also an index into the
        // positions.
        var boxes = Array.ConvertAll(Clearings, StageBox);
        // The pin hangs 150 above its own node, so the marker can be put at a stage's centre and
        // the pin still clears it.
        var marker = new Node("marker").With(Kit.Picture("map/pin").At(0, 150).And(new Bob(y: 10, period: 1.2f)));
        var land = Kit.Picture("map/land").With(boxes.Select(box => box.Picture)).With(marker);

        var window = Kit.Window(layer, null, 948, Kit.TallestWindow);
        // Both footer rows occupy the same inset panel and neither is hidden here; the controller
        // has to choose between NotFinished and BoxNext.
        window.Body.With(
            Kit.List(852, 1176, land).Dock(Anchors.Top, 0, -2).Out(out var map),
            Kit.Panel("picture_frame", 868, 1192).Dock(Anchors.Top, 0, 6),
            Kit.Panel("inset", 860, 250).Dock(Anchors.Bottom).With(
                Kit.Row(24,
                    Kit.Icon("hud/business", 160),
                    Kit.Text("businessHint", Lettering.Ink(38).Left(), 610, 210)).Out(out var notFinished),
                Kit.Row(30,
                    Kit.Column(6,
                        Figure("businessReward", "gem", out var gem),
                        Figure("businessNeeded", "gold", out var gold)),
                    Kit.TextButton(Tone.Yes, "businessNext", 300, 150).Out(out var next)).Out(out var boxNext)));

        // The thumb's parent is the scroll track. It is moved in from the right edge and kept at
        // 1120, shorter than the 1176 list. The line relies on the list having a thumb and would
        // throw without one.
        map.Thumb!.Parent!.Dock(Anchors.Right, -12).Sized(14, 1120);

        return window.Root.Add(new PFarmersBusinessCtr
        {
            Frame = window,
            Map = map,
            Marker = marker,
            Boxes = boxes,
            Chapter = window.Title,
            NotFinished = notFinished,
            BoxNext = boxNext,
            Gem = gem,
            Gold = gold,
            NextStage = next,
        });
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the picture expression must come first: it
    /// assigns plate and name, which the next two arguments pass on.
    /// </summary>
    private static PFarmersBusinessCtr.StageBox StageBox(Vector2 at) => new(
        Kit.Picture("map/stage_0").At(at.X, at.Y).With(
            Kit.Panel("pill", 330, 64).Dock(Anchors.Bottom, 0, -34).Out(out var plate).With(
                Kit.Label(Lettering.Ink(36), 290, 44).At(0, 2).Out(out var name))),
        plate,
        name);

    private static Node Figure(string key, string currency, out Label amount) => Kit.Panel("card", 480, 104).With(
        Kit.Text(key, Lettering.Soft(34).Left(), 200, 76).Dock(Anchors.Left, 24, 4),
        Kit.Amount(currency, Lettering.Ink(42), 226, out amount).Dock(Anchors.Right, -20, 4));
}
