namespace Furrow.Tools.Harness;

// The player's hand. Everything goes through real pointer states and the game's own hit testing.
public sealed partial class TestGame
{
    /// <summary>The pen or bed of a product on the current stage.</summary>
    public Button Row(ItemType product) => GCtr.ins.stageOrigin.Row(product).Button;

    public BoxUpgradeSlotCtr UpgradeBox => BoxUpgradeSlotCtr.ins;

    /// <summary>A point of the screen where a press reaches the control; null when it is hidden, covered or off the screen.</summary>
    public Vector2? Reach(IPlaceable control) => Scene.Pointer.PointOn(control.Node);

    /// <exception cref="InvalidOperationException">A player could not press the control now.</exception>
    public void Tap(IPlaceable control) => Hold(control, 0);

    public void Hold(IPlaceable control, float seconds) => Hold(
        Reach(control) ?? throw new InvalidOperationException(
            $"Can't press {control.Node}; its middle shows {Scene.Pointer.HitTest(control.Node.ScreenBox.Centre)}."),
        seconds);

    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, float seconds)
    {
        Point(point, isDown: true);
        Run(seconds);
        Point(point, isDown: false);
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 12)
    {
        for (var frame = 0; frame <= frames; frame++)
            Point(from + by * frame / frames, isDown: true);
        Point(from + by, isDown: false);
    }

    public void Wheel(Vector2 point, float notches)
    {
        _pointer = new PointerState(point, false, notches);
        Step();
    }

    /// <summary>One frame in which the back key goes down (Escape on a desktop).</summary>
    public void PressBack()
    {
        _pointer = _pointer with { GoesBack = true };
        Step();
    }

    /// <summary>One frame with the pointer in this state, which it then keeps.</summary>
    public void Point(Vector2 point, bool isDown)
    {
        _pointer = new PointerState(point, isDown);
        Step();
    }

    /// <summary>Taps a control and waits until the window that it opens is fully open.</summary>
    public T Open<T>(IPlaceable control, T window) where T : POPUP
    {
        Tap(control);
        RunUntil(() => window.IsOpen, 5);
        return window;
    }

    public void Close(POPUP window)
    {
        RunUntil(() => window.IsOpen, 5);
        Tap(window.Frame.Close);
        RunUntil(() => !window.act, 5);
    }
}
