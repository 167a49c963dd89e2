/*
 * Turns random draws into pointer input. Each action chooses a point, on a reachable button or
 * anywhere in the camera's box, passes it through Aim for the diary, and hands it to the TestGame.
 * The number and order of draws decide how a seed plays out, so one draw more or less changes what
 * follows.
 */
namespace Furrow.Tools.Monkey;

// The pointer: aimed at a live control, or anywhere.
public sealed partial class RandomPlayer
{
    private readonly List<Node> _controls = [];

    private void TapControl()
    {
        game.Tap(Aim("tap", SomeControl()));
        game.Step(dice.Range(0, 12));
    }

    private void TapAnywhere() => game.Tap(Aim("tap", Anywhere()));

    private void Hammer()
    {
        // Aims once, so later taps hit whatever the earlier ones have brought up at that point.
        var point = Aim("hammer", SomeControl());
        for (var taps = dice.Range(2, 24); taps > 0; taps--)
            game.Tap(point);
    }

    private void Hold() => game.Hold(Aim("hold", SomeControl()), dice.Range(0.1f, 2));

    /// <summary>
    /// At least one frame, since the drag divides by the count.
    /// </summary>
    private void Drag() => game.Drag(Aim("drag", dice.Coin() ? SomeControl() : Anywhere()), Anywhere(), dice.Range(1, 14));

    private void TurnWheel() => game.Wheel(Aim("turn the wheel on", Anywhere()), dice.Range(-5f, 5f));

    /// <summary>Whatever comes next finds the pointer down.</summary>
    private void LeavePressed() => game.Point(Aim("press", SomeControl()), isDown: true);

    private Vector2 Aim(string verb, Vector2 point)
    {
        // Written before the press, so an action that throws is already in the diary.
        Diary.Add($"{verb} {game.Scene.Pointer.HitTest(point)} at {point:0}");
        return point;
    }

    private Vector2 Anywhere() => Within(game.Scene.Camera.Box);

    private Vector2 Within(Rect box) => new(dice.Range(box.Min.X, box.Max.X), dice.Range(box.Min.Y, box.Max.Y));

    /// <summary>A point on one of the controls that a press can reach now, each as likely as the next.</summary>
    private Vector2 SomeControl()
    {
        // The list is refilled on each call, as controls may have gone since the last.
        _controls.Clear();
        GatherControls(game.Scene.Root);
        while (_controls.Count > 0)
        {
            var control = dice.Pick(_controls);
            // Clipped to the view, so a button partly off the screen is tried only where it shows.
            var box = control.ScreenBox.Intersect(game.Scene.Camera.Box);
            if (!box.IsEmpty && Within(box) is var point && game.Scene.Pointer.HitTest(point) == control)
                return point;
            // One covered point rules a control out for this call, even if another part is free.
            // Each miss shortens the list, so the loop must end.
            _controls.Remove(control);
        }

        return Anywhere();
    }

    private void GatherControls(Node node)
    {
        // Skips the children too, so nothing beneath such a node is gathered.
        if (!node.Active || !node.TakesPointer)
            return;
        // The search goes on below a button, so one nested inside it counts separately.
        if (node.BlocksPointer && node.Get<Button>() is not null)
            _controls.Add(node);
        foreach (var child in node.Children)
            GatherControls(child);
    }
}
