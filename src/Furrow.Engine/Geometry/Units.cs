namespace Furrow.Engine;

/// <summary>Nodes are laid out in canvas pixels and walk in world units; both have their origin in the middle and y up.</summary>
public static class Units
{
    public const float PixelsPerUnit = 120;

    public static readonly Vector2 ReferenceCanvas = new(1080, 1920);

    /// <summary>A step of at most <paramref name="distance"/> that never overshoots the target.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float distance)
    {
        var way = target - from;
        var length = way.Length();
        return length <= distance ? target : from + way * (distance / length);
    }
}
