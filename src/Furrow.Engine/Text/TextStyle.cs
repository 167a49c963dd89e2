namespace Furrow.Engine;

/// <param name="Size">The font size in canvas pixels, before any shrinking.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; } = FontWeight.Black;

    public Color? Outline { get; init; }

    /// <summary>One of <see cref="Anchors"/>: where the text stands in its box.</summary>
    public Vector2 Align { get; init; }
}
