/*
 * Holds an upright box as two corners and works alike with y up or y down. Boxes that lie apart
 * intersect to one whose Min is beyond its Max, which IsEmpty reports and Overlaps relies on.
 */
namespace Furrow.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Spanning(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>
    /// Edges count as inside, whereas two boxes that merely touch don't overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var size = Size;
        // Each side's reach along x and y adds up: a 4 by 2 box turned by 90 degrees gives (0, 4)
        // and (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * size.X;
        var down = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * size.Y;
        return Around(Vector2.Transform(Centre, transform), across + down);
    }
}
