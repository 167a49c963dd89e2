/*
 * Builds the tutorial's two halves under one full-screen node: a spotlight that darkens all but a
 * framed spot, and a speech box with the guide. BoxTutorialCtr holds both and decides which is
 * used. Both use the same dusk colour, so the screen darkens equally in either.
 */
namespace Furrow.Game.Scenes;

public static class TutorialScene
{
    private static readonly Color Dusk = Palette.Shade.Faded(0.78f);

    /// <summary>
    /// The window layer is not changed here, only passed on to the speech box.
    /// </summary>
    public static BoxTutorialCtr Build(Node screen, WindowLayer windows)
    {
        var root = screen.Child("tutorial").Fill().Sorted(Layers.Tutorial);
        // The spotlight is built first, so the speech box follows it among the root's children.
        return root.Add(new BoxTutorialCtr { Spotlight = Spotlight(root), Speech = Speech(root, windows) });
    }

    private static Spotlight Spotlight(Node root)
    {
        // CutOut and the Spotlight controller get this same node, so the opening in the shade and
        // the visible frame go together.
        var frame = Kit.Picture("kit/frame_select").And(new Pulse(0.025f));
        // The bobbing is on the picture inside, not on the hand node. The node can then be placed
        // at a target without the motion disturbing its position.
        var hand = new Node("hand").With(Kit.Picture("fx/hand").At(100, -122).And(new Bob(x: 14, y: -16, period: 0.8f)));
        return root.Child("spotlight").Fill().Hidden().And(new CutOut(frame, Dusk)).With(frame, hand)
            .Add(new Spotlight { Frame = frame, Hand = hand });
    }

    private static SpeechBox Speech(Node root, WindowLayer windows)
    {
        var guide = Kit.Rig("guide", "default").Dock(Anchors.Bottom, 270, 520).Scaled(1.2f);
        guide.InRealTime = true;

        // Guide and window share one box, so they can slide as a whole. The tap prompt and the
        // action button overlap near the window's lower edge, so only one should show at a time.
        var slide = Kit.Box(1080, 1300).Dock(Anchors.Bottom).With(
            guide,
            Kit.Panel("window", 1020, 520).Dock(Anchors.Bottom, 0, 150).With(
                Kit.Panel("ribbon", 520, 130).Dock(Anchors.TopLeft, 30, 56)
                    .With(Kit.Text("guideName", Lettering.Outlined(52), 340, 70).At(0, 12)),
                Kit.Label(Lettering.Ink(50) with { Weight = FontWeight.Bold, Align = Anchors.Left }, 0, 0)
                    .Fill(76, 90, 70, 140).Out(out var line),
                Kit.Row(10,
                    Kit.Text("tapToContinue", Lettering.Soft(36).Right(), 600, 50),
                    Kit.Icon("icons/arrow_right", 60).And(new Bob(x: 6, y: 0, period: 0.8f)))
                    .Dock(Anchors.BottomRight, -66, 62).Out(out var prompt),
                Kit.TextButton(Tone.Yes, "tutorialGo", 460, 136).Dock(Anchors.Bottom, 0, -6).And(new Pulse()).Out(out var action)));

        var shade = Kit.Solid(Dusk).Fill();
        // The whole screen is the button, so a tap anywhere counts. It does not dip, since that
        // would shift the shade and the speech with it.
        var surface = root.Child("speech").Fill().With(shade, slide).Pressable(dips: false);
        return surface.Node.Add(new SpeechBox
        {
            Surface = surface,
            Shade = shade,
            Windows = windows,
            Slide = slide,
            Guide = guide,
            Line = line,
            TapToContinue = prompt,
            ActionButton = action,
        });
    }
}
