namespace Furrow.Engine;

/// <summary>Text laid out in its box, around the box's middle and y down, ready to be painted.</summary>
/// <param name="FontSize">The style's size, or less where the text had to shrink.</param>
/// <param name="Extent">The width of the widest line and the height of all lines.</param>
/// <param name="Bounds">Encloses all ink, with outline and accents.</param>
public sealed record TextBlock(TextRequest Request, float FontSize, IReadOnlyList<TextBlock.Run> Runs, Vector2 Extent, Rect Bounds)
{
    /// <summary>How far the outline reaches beyond the letters. It is painted below them, as opaque as the run's colour.</summary>
    public float OutlineWidth => OutlineWidthOf(Request.Style, FontSize);

    internal static float OutlineWidthOf(TextStyle style, float fontSize) => style.Outline is null ? 0 : 2 + fontSize * 0.07f;

    /// <param name="Origin">The left end of the run's baseline.</param>
    public readonly record struct Run(string Text, Vector2 Origin, Color Color);
}
