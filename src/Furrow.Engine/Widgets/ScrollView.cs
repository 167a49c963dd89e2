namespace Furrow.Engine;

/// <summary>A window onto taller content: dragged with inertia, turned with the wheel, and clipped.</summary>
public sealed class ScrollView : Behaviour
{
    private const float Friction = 4;
    private const float SpringBack = 14;
    private const float PullBeyondEnd = 0.35f;
    private const float WheelSpeed = 700;
    private const float RestingSpeed = 5;
    private const float CaughtSpeed = 200;
    private const float ShortestThumb = 70;

    private float _offset;
    private float _speed;
    private bool _isHeld;

    /// <summary>A child of the view; its top edge hangs from the view's.</summary>
    public required Node Content { get; set; }

    /// <summary>Slides inside its parent, the track; both hide while everything fits.</summary>
    public Node? Thumb { get; init; }

    public bool TakesInput { get; set; } = true;

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - _offset / Range : 1;
        set => JumpTo((1 - value) * Range);
    }

    private float Range => MathF.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>Scrolls as little as it takes to show a node of the content whole.</summary>
    public void Reveal(Node node, float margin = 20)
    {
        var depth = Content.Size.Y / 2 - Content.FromWorld(node.ToWorld(Vector2.Zero)).Y;
        var reach = node.Size.Y / 2 + margin;
        JumpTo(MathF.Min(MathF.Max(_offset, depth + reach - Node.Size.Y), depth - reach));
    }

    /// <summary>Holds the list still under a press. True when it was still coasting, and the press has only caught it.</summary>
    internal bool Halt()
    {
        var wasCoasting = MathF.Abs(_speed) > CaughtSpeed;
        (_isHeld, _speed) = (true, 0);
        return wasCoasting;
    }

    internal void Drop() => _isHeld = false;

    internal void Drag(float pixels)
    {
        if (Range <= 0)
            return;
        _offset += _offset < 0 || _offset > Range ? pixels * PullBeyondEnd : pixels;
        if (Time.RealDelta > 0)
            _speed = float.Lerp(_speed, pixels / Time.RealDelta, 0.4f);
    }

    internal void TurnWheel(float notches) => _speed -= notches * WheelSpeed;

    protected internal override void Awake() => (Node.ClipsChildren, Node.BlocksPointer) = (true, true);

    protected override void Update()
    {
        if (!_isHeld)
            Coast(Time.RealDelta);
        Place();
    }

    private void Coast(float seconds)
    {
        var beyond = _offset - Math.Clamp(_offset, 0, Range);
        if (beyond != 0)
        {
            _speed = 0;
            _offset -= MathF.Abs(beyond) < 0.5f ? beyond : beyond * MathF.Min(1, SpringBack * seconds);
        }
        else if (MathF.Abs(_speed) > RestingSpeed)
        {
            _offset = Math.Clamp(_offset + _speed * seconds, 0, Range);
            _speed = _offset == 0 || _offset == Range ? 0 : _speed * MathF.Exp(-Friction * seconds);
        }
    }

    private void JumpTo(float offset)
    {
        (_offset, _speed) = (Math.Clamp(offset, 0, Range), 0);
        Place();
    }

    private void Place()
    {
        Content.Anchor = Anchors.Top;
        Content.Position = Content.Position with { Y = _offset };
        if (Thumb?.Parent is not { } track)
            return;

        track.Active = Range > 0;
        if (!track.Active)
            return;
        Thumb.Anchor = Anchors.Top;
        Thumb.Size = Thumb.Size with { Y = MathF.Max(ShortestThumb, track.Size.Y * Node.Size.Y / Content.Size.Y) };
        Thumb.Position = new(0, -Math.Clamp(_offset / Range, 0, 1) * (track.Size.Y - Thumb.Size.Y));
    }
}
