namespace Furrow.Engine;

// Where a node is. Local values are canvas pixels, y up; scale and rotation are about the middle of the box.
public sealed partial class Node
{
    private List<Flourish>? _flourishes;

    /// <summary>The offset of this box's anchor point from the same point of the parent's box.</summary>
    public Vector2 Position { get; set; }

    /// <summary>One of <see cref="Anchors"/>; the middle unless set.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var child in _children)
                child.FitToParent();
            _layout?.Arrange();
            Parent?._layout?.Arrange();
        }
    }

    /// <summary>When set, the box follows the parent's, less these margins.</summary>
    public Insets? Margins
    {
        get;
        set
        {
            field = value;
            FitToParent();
        }
    }

    /// <summary>The box in the node's own space.</summary>
    public Rect Box => Rect.Around(Vector2.Zero, Size);

    /// <summary>The middle of the box, in world units.</summary>
    public Vector2 WorldPosition
    {
        get => (Parent?.ToWorld(Centre) ?? Centre) / Units.PixelsPerUnit;
        set => Position += (Parent?.FromWorld(value * Units.PixelsPerUnit) ?? value * Units.PixelsPerUnit) - Centre;
    }

    /// <summary>The box as the pointer sees it: canvas pixels from the middle of the screen, y up.</summary>
    public Rect ScreenBox => Rect.Spanning(Scene.Camera.FromWorld(ToWorld(-Size / 2)), Scene.Camera.FromWorld(ToWorld(Size / 2)));

    private Vector2 Centre => Parent is null ? Position : Position + Anchor * (Parent.Size - Size);

    /// <summary>From this node's space to the world, in pixels.</summary>
    public Vector2 ToWorld(Vector2 point)
    {
        for (var node = this; node is not null; node = node.Parent)
            point = Turned(point * node.Scale, node.Rotation) + node.Centre;
        return point;
    }

    /// <summary>From the world, in pixels, to this node's space.</summary>
    public Vector2 FromWorld(Vector2 point) => FromParent(Parent?.FromWorld(point) ?? point);

    internal Vector2 FromParent(Vector2 point) => Turned(point - Centre, -Rotation) / Scale;

    /// <summary>To the parent's space, y down, with the flourishes that only the eye sees.</summary>
    internal Matrix3x2 DrawTransform()
    {
        var transform = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation));
        for (var i = 0; i < _flourishes?.Count; i++)
            transform *= _flourishes[i].Transform();
        transform.Translation += Centre * new Vector2(1, -1);
        return transform;
    }

    /// <summary>The opacity that it is drawn with, which its flourishes may fade.</summary>
    internal float DrawAlpha()
    {
        var alpha = Alpha;
        for (var i = 0; i < _flourishes?.Count; i++)
            alpha *= _flourishes[i].Opacity();
        return alpha;
    }

    private void FitToParent()
    {
        if (Margins is not { } margins || Parent is null)
            return;
        Position = margins.Shift;
        Size = Parent.Size - margins.Total;
    }

    private static Vector2 Turned(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
