/*
 * Checks that a stage's layout works with the fixed panels over it, at two screen heights. The
 * single test launches a game on the stage, takes the screen boxes of the four panels, and
 * compares them with people, pens and signs placed in the world. Its local function IsClear does
 * the comparing: it shifts a world box by the scroll position and asks whether the box is wholly
 * on screen and off the panels. Positions are in world units and sizes in pixels, so positions are
 * scaled by PixelsPerUnit first.
 */
namespace Furrow.Tests.Stages;

public sealed class LayoutTests
{
    /// <summary>How far a figure and its shadow reach below its feet, in world units.</summary>
    private const float Shadow = 0.2f;

    /// <summary>
    /// With the width of 1080 set in the test, the heights give a 16:9 screen and a taller 19.5:9
    /// one.
    /// </summary>
    public static TheoryData<int, int> StagesAndScreens
    {
        get
        {
            TheoryData<int, int> cases = [];
            for (var stage = 0; stage < Products.StageCount; stage++)
            {
                cases.Add(stage, 1920);
                cases.Add(stage, 2340);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(StagesAndScreens))]
    public void A_stage_opens_in_view_scrolls_clear_of_the_panels_and_lets_nobody_pop_in(int stage, int screenHeight)
    {
        using var game = new TestGame { Screen = new Vector2(1080, screenHeight) }.Install(save => save.AtStage(stage)).Launch();
        var parts = GCtr.ins.stageOrigin.Parts;
        var layout = StageLayout.Read(Shipped.Content.Files, stage);
        var (scroll, ui) = (ScreenScrollCtr.ins, UiCtr.ins);

        // The columns are measured at their longest, with every feature's button in them.
        Node[] buttons = [.. ui.uiLeft.Node.Children, .. ui.uiRight.Node.Children];
        foreach (var button in buttons)
            button.Active = true;
        // Read only after the buttons are switched on, since IsClear measures against these boxes
        // from here on.
        Rect[] panels = [ui.uiTop.Node.ScreenBox, ui.uiLeft.Node.ScreenBox, ui.uiRight.Node.ScreenBox, ui.uiBottom.Node.ScreenBox];

        // The view keeps its height across an advance, so a stage may open at either end of the scroll.
        foreach (var view in new[] { ScreenScrollCtr.minY, 0, scroll.maxY })
        {
            Assert.All(parts.Counters, counter => Assert.True(IsClear(Person(counter.PosNpc), view)));
            Assert.True(IsClear(Person(layout.Rows[0].At), view));
        }

        // Twenty-one scroll positions, a twentieth of the range apart and including both ends. A
        // pen passes if one of them shows it and its sign clear together; two different positions
        // don't count.
        var views = Enumerable.Range(0, 21).Select(step => float.Lerp(ScreenScrollCtr.minY, scroll.maxY, step / 20f)).ToArray();
        foreach (var (row, placed) in parts.Rows.Zip(layout.Rows))
        {
            // A pen's picture has a clear margin around the fence.
            var pen = Rect.Around(placed.At * Units.PixelsPerUnit, row.Button.Node.Size - new Vector2(50, 70));
            var sign = Rect.Around(placed.Sign * Units.PixelsPerUnit, new Vector2(110, 90));
            Assert.True(views.Any(view => IsClear(pen, view) && IsClear(sign, view)), $"{row.Product} is always under a panel.");
        }

        // The top edge of the view at full scroll, in world units: the camera's height plus half a
        // screen.
        var highestSeen = scroll.maxY + screenHeight / 2f / Units.PixelsPerUnit;
        var visitor = parts.CustomerPoints[5];
        // Someone standing 8 units above a counter's spot must be out of sight even at full
        // scroll. The shadow is taken off because it is the lowest part to show.
        Assert.All(parts.Counters, counter => Assert.True(counter.PosNpc.Y + 8 - Shadow >= highestSeen));
        Assert.True(visitor.Y + 5 - Shadow >= highestSeen);
        Assert.True(IsClear(Person(visitor - Vector2.UnitY), scroll.maxY));

        bool IsClear(Rect inWorld, float view)
        {
            // Scrolling up by view moves the world down by as much on screen. The box has level
            // sides, so testing two opposite corners covers all of it.
            var box = Rect.Around(inWorld.Centre - new Vector2(0, view * Units.PixelsPerUnit), inWorld.Size);
            var screen = game.Scene.Camera.Box;
            return screen.Contains(box.Min) && screen.Contains(box.Max) && panels.All(panel => panel.Intersect(box).IsEmpty);
        }
    }

    /// <summary>
    /// The centre is 82 pixels above the feet and the box 165 high, so it runs from half a pixel
    /// below them to 164.5 above.
    /// </summary>
    private static Rect Person(Vector2 feet) => Rect.Around(feet * Units.PixelsPerUnit + new Vector2(0, 82), new Vector2(90, 165));
}
