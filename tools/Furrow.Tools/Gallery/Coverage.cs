namespace Furrow.Tools.Gallery;

/// <summary>
/// Sweeps the farm through its whole scroll and finds the controls that another one covers, and those that never come wholly
/// into view between the top and the bottom bar. A press is aimed at nine points over the middle of a control, a square as
/// large as the smallest thing that can be pressed, as a player's finger might be. What the farm offers to press (a bed, a
/// pen, a station and its sign) is also seen whole: no other control may lie over it further than a rim's width, and at the
/// scroll that a stage first shows, no bar either. A control is all that it draws, such as the badge at its corner, which
/// nothing may cover and which may lie over nothing of the farm.
/// </summary>
public static class Coverage
{
    private const float Step = 0.1f;

    private const float Fingertip = 96;

    /// <summary>How far another control may reach over the edge of one on the farm.</summary>
    private const float Rim = 16;

    /// <summary>Less than this is where two boxes only meet.</summary>
    private const float Touch = 0.5f;

    private static readonly float[] Aims = [0, -0.45f, 0.45f];

    public static IEnumerable<string> Problems(TestGame game, string shot)
    {
        var scroll = ScreenScrollCtr.ins;
        var start = scroll.WorldPosition;
        var order = DrawingOrder(game);
        var covered = new Dictionary<Node, string>();
        var seen = new HashSet<Node>();
        var farm = new HashSet<Node>();
        for (var y = ScreenScrollCtr.minY; y <= scroll.maxY + Step / 2; y += Step)
        {
            scroll.WorldPosition = new Vector2(0, MathF.Min(y, scroll.maxY));
            var view = View(game);
            var controls = Controls(game);
            var panels = controls.Where(control => control.Node.Ancestors().Contains(game.Scene.Camera)).ToList();
            foreach (var control in controls)
            {
                var box = control.Node.ScreenBox;
                box = Rect.Around(box.Centre, Vector2.Min(box.Size, new Vector2(Fingertip)));
                var isOnFarm = !control.Node.Ancestors().Contains(game.Scene.Camera);
                if (isOnFarm)
                    farm.Add(control.Node);
                var overlap = isOnFarm ? Overlap(game, control.Node, view, panels) : null;
                if (overlap is not null)
                {
                    covered.TryAdd(control.Node, $"{shot}: {Name(control.Node)} lies under {Name(overlap)} at scroll {scroll.WorldPosition.Y:0.0}.");
                    continue;
                }

                if (!view.Contains(box))
                    continue;

                var cover = Cover(game, control.Node, box) ?? (isOnFarm ? null : CoverOfParts(game, control.Node, order));
                if (cover is null)
                    seen.Add(control.Node);
                else
                    covered.TryAdd(control.Node, $"{shot}: {Name(control.Node)} is covered by {Name(cover)} at scroll {scroll.WorldPosition.Y:0.0}.");
            }
        }

        scroll.setResetPos();
        var underBars = UnderBars(game, farm, shot).ToList();
        scroll.WorldPosition = start;
        var hidden = farm.Where(node => !seen.Contains(node) && !covered.ContainsKey(node));
        return covered.Values.Concat(hidden.Select(node => $"{shot}: {Name(node)} never comes wholly into view.")).Concat(underBars);
    }

    /// <summary>What of the farm reaches under the top or the bottom bar at the scroll that a stage first shows, where it should all be seen whole.</summary>
    private static IEnumerable<string> UnderBars(TestGame game, IEnumerable<Node> farm, string shot)
    {
        var view = View(game);
        foreach (var node in farm.Where(node => node.ActiveInHierarchy && IsPartOf(node, GCtr.ins.stageOrigin.Node)))
        {
            var box = node.ScreenBox;
            var (below, above) = (view.Min.Y - box.Min.Y, box.Max.Y - view.Max.Y);
            if (below > Touch)
                yield return $"{shot}: {Name(node)} lies {below:0} px under the bottom bar at the first scroll.";
            if (above > Touch)
                yield return $"{shot}: {Name(node)} lies {above:0} px under the top bar at the first scroll.";
        }
    }

    /// <summary>The part of the screen that the top and the bottom bar leave to the farm.</summary>
    private static Rect View(TestGame game)
    {
        var (screen, top, bottom) = (game.Scene.Camera.Box, UiCtr.ins.uiTop.Node.ScreenBox, UiCtr.ins.uiBottom.Node.ScreenBox);
        return new Rect(new Vector2(screen.Min.X, MathF.Max(screen.Min.Y, bottom.Max.Y)), new Vector2(screen.Max.X, MathF.Min(screen.Max.Y, top.Min.Y)));
    }

    /// <summary>Every button that a press could reach, but the ground, which lies under everything.</summary>
    private static List<Button> Controls(TestGame game)
    {
        var screen = game.Scene.Camera.Box.Size;
        return game.Scene.Root.Descendants()
            .Where(node => node.ActiveInHierarchy && node.Ancestors().All(up => up.TakesPointer) && node.Size.X < screen.X && node.Size.Y < screen.Y)
            .Select(node => node.Get<Button>())
            .OfType<Button>()
            .ToList();
    }

    /// <summary>The control itself and whatever it draws, but what belongs to a button of its own inside it.</summary>
    private static IEnumerable<Node> Parts(Node control) => control.Descendants().Where(node =>
        node == control || (node.ActiveInHierarchy && node.Graphic is not null && OwnerOf(node) == control));

    private static Node? OwnerOf(Node node) => node.Ancestors().FirstOrDefault(up => up.Get<Button>() is not null);

    /// <summary>What a press meets instead, at any of the control's aims; null when every aim reaches it.</summary>
    private static Node? Cover(TestGame game, Node control, Rect box)
    {
        foreach (var y in Aims)
        {
            foreach (var x in Aims)
            {
                var hit = game.Scene.Pointer.HitTest(box.Centre + box.Size * new Vector2(x, y));
                if (hit is not null && !hit.Ancestors().Contains(control) && !control.Ancestors().Contains(hit))
                    return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// What is drawn over the middle of a part that reaches out of the control, such as its badge. Such a part takes no press,
    /// so a press there tells only what lies under it; which of the two is in front, their drawing order tells.
    /// </summary>
    private static Node? CoverOfParts(TestGame game, Node control, Dictionary<Node, int> order)
    {
        foreach (var part in Parts(control).Where(part => !control.ScreenBox.Grown(0.5f).Contains(part.ScreenBox)))
        {
            var hit = game.Scene.Pointer.HitTest(part.ScreenBox.Centre);
            if (hit is not null && !IsPartOf(hit, control) && !IsPartOf(control, hit) && IsInFront(hit, part, order))
                return hit;
        }

        return null;
    }

    /// <summary>What lies in front of the control over more than a rim of its part of the view, among the given controls.</summary>
    private static Node? Overlap(TestGame game, Node control, Rect view, List<Button> covers)
    {
        var box = control.ScreenBox.Intersect(view);
        foreach (var other in covers)
        {
            if (IsPartOf(other.Node, control) || IsPartOf(control, other.Node))
                continue;

            foreach (var part in Parts(other.Node))
            {
                var shared = box.Intersect(part.ScreenBox);
                if (shared.Size.X <= Rim || shared.Size.Y <= Rim)
                    continue;

                // Whichever of the two is drawn in front takes the press in the middle of what they share, or, where the part
                // takes no press, sorts above the other.
                if (game.Scene.Pointer.HitTest(shared.Centre) is { } hit && !IsPartOf(hit, control))
                    return part == other.Node ? hit : part;
                if (part.Layer() > control.Layer())
                    return part;
            }
        }

        return null;
    }

    /// <summary>Whether one node is drawn over the other: a canvas above sorts in front, and in one canvas what comes later.</summary>
    private static bool IsInFront(Node node, Node other, Dictionary<Node, int> order) =>
        node.Layer() != other.Layer() ? node.Layer() > other.Layer() : order[node] > order[other];

    private static Dictionary<Node, int> DrawingOrder(TestGame game) =>
        game.Scene.Root.Descendants().Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    private static bool IsPartOf(Node node, Node whole) => node.Ancestors().Contains(whole);

    /// <summary>The control's path, and what it says or shows when it has no name of its own; for a part, whose it is.</summary>
    private static string Name(Node node)
    {
        if (node.Get<Button>() is null && OwnerOf(node) is { } owner)
            return $"the {node.Name} of {Name(owner)}";

        var face = node.Descendants().FirstOrDefault(part => part != node && part.Name != "" && part.Graphic is Label or Image);
        return node.Name != "" || face is null ? node.ToString() : $"{node} ({face.Name})";
    }
}
