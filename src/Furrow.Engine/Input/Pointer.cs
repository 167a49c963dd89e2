namespace Furrow.Engine;

/// <summary>Turns the pointer's states into presses, clicks and drags on whatever lies frontmost under it.</summary>
public sealed class Pointer(Scene scene)
{
    private const float DragThreshold = 16;

    private Button? _button;
    private ScrollView? _list;
    private Vector2 _pressedAt;
    private bool _isDragging;

    /// <inheritdoc cref="PointerState.Position"/>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    /// <summary>Notches turned this frame over no list: a list under the pointer takes the wheel for itself.</summary>
    public float Wheel { get; private set; }

    public Vector2 WorldPosition => scene.Camera.ToWorld(Position) / Units.PixelsPerUnit;

    /// <summary>While set, a press on anything but this button and the buttons inside it is swallowed, and no list scrolls.</summary>
    public Button? OnlyTarget { get; set; }

    /// <summary>The frontmost node that takes a press at a point of the screen.</summary>
    public Node? HitTest(Vector2 position)
    {
        (Node? Node, long Depth) best = (null, long.MinValue);
        Search(scene.Root, scene.Camera.ToWorld(position), default, ref best);
        return best.Node;
    }

    /// <summary>A point of the screen where a press reaches the node; null when it is hidden, covered or off the screen.</summary>
    public Vector2? PointOn(Node node)
    {
        var box = node.ScreenBox.Intersect(scene.Camera.Box);
        if (!node.ActiveInHierarchy || box.IsEmpty)
            return null;

        ReadOnlySpan<float> shifts = [0, -0.4f, 0.4f];
        foreach (var y in shifts)
        {
            foreach (var x in shifts)
            {
                var point = box.Centre + box.Size * new Vector2(x, y);
                if (HitTest(point) == node)
                    return point;
            }
        }

        return null;
    }

    /// <summary>
    /// What the back key answers: the frontmost button marked for it, or node with a <see cref="BackAnswer"/>, that a press could
    /// reach now. Whatever covers the screen without one, such as a guide who is talking, leaves the key with nothing to answer.
    /// </summary>
    public Node? BackTarget()
    {
        (Node? Node, long Depth) best = (null, long.MinValue);
        SearchBack(scene.Root, default, ref best);
        return best.Node;
    }

    /// <summary>Ends a press with no click, as when the app is left in the middle of it.</summary>
    public void Abort()
    {
        _button?.CancelClick();
        Release();
    }

    internal void Update(PointerState state)
    {
        var moved = state.Position - Position;
        WentDown = state.IsDown && !IsDown;
        (Position, IsDown) = (state.Position, state.IsDown);

        if (WentDown)
            Press();
        else
            Follow(moved);

        if (!IsDown)
            Release();
        if (state.GoesBack && BackTarget() is { } back)
            AnswerBack(back);

        Wheel = 0;
        if (state.Wheel == 0)
            return;
        if (ListAround(HitTest(Position)) is { } list)
            list.TurnWheel(state.Wheel);
        else if (OnlyTarget is null)
            Wheel = state.Wheel;
    }

    private void Press()
    {
        var hit = HitTest(Position);
        _pressedAt = Position;
        _list = ListAround(hit);

        // A press that stops a moving list only stops it: what the player aimed at was sliding away.
        var caughtList = _list?.Halt() == true;
        _button = !caughtList && hit?.Get<Button>() is { } button && MayPress(button) ? button : null;
        _button?.Press();
    }

    private bool MayPress(Button button) => MayReach(button.Node);

    // A button inside the target is a part of it, such as the sign of a bed, which passes its press on.
    private bool MayReach(Node node) => OnlyTarget is null
        || node.Ancestors().Any(ancestor => ancestor == OnlyTarget.Node || ancestor.IgnoresOnlyTarget);

    private void Follow(Vector2 moved)
    {
        _isDragging |= _list is not null && MathF.Abs(Position.Y - _pressedAt.Y) > DragThreshold;
        if (_isDragging)
            _list?.Drag(moved.Y);

        if (_button is not null && (_isDragging || !_button.Node.ActiveInHierarchy || !_button.Node.ScreenBox.Contains(Position)))
        {
            _button.CancelClick();
            _button.Release();
            _button = null;
        }
    }

    private void Release()
    {
        var button = _button;
        _list?.Drop();
        (_button, _list, _isDragging) = (null, null, false);

        // Whatever has come over the button since the press takes the click away.
        if (button is not null && HitTest(Position) != button.Node)
            button.CancelClick();
        button?.Release();
    }

    private ScrollView? ListAround(Node? hit) => OnlyTarget is null
        ? hit?.Ancestors().Select(node => node.Get<ScrollView>()).FirstOrDefault(list => list is { TakesInput: true })
        : null;

    private static bool AnswersBack(Node node) => node.Get<Button>() is { AnswersBack: true } || node.Get<BackAnswer>() is not null;

    private static void AnswerBack(Node node)
    {
        if (node.Get<Button>() is { AnswersBack: true } button)
        {
            button.Press();
            button.Release();
        }
        else
        {
            node.Get<BackAnswer>()?.Answer();
        }
    }

    private void SearchBack(Node node, Depth depth, ref (Node? Node, long Depth) best)
    {
        if (!node.Active || !node.TakesPointer)
            return;

        depth = depth.Enter(node);
        if (AnswersBack(node) && depth.Key >= best.Depth && MayReach(node) && PointOn(node) is not null)
            best = (node, depth.Key);
        foreach (var child in node.Children)
            SearchBack(child, depth, ref best);
    }

    private static void Search(Node node, Vector2 point, Depth depth, ref (Node? Node, long Depth) best)
    {
        if (!node.Active || !node.TakesPointer)
            return;

        point = node.FromParent(point);
        depth = depth.Enter(node);
        var isInside = node.Box.Contains(point);
        if (isInside && node.BlocksPointer && depth.Key >= best.Depth)
            best = (node, depth.Key);
        if (!isInside && node.ClipsChildren)
            return;
        foreach (var child in node.Children)
            Search(child, point, depth, ref best);
    }
}
