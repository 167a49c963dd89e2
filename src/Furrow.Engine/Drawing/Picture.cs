namespace Furrow.Engine;

/// <summary>An SVG file, or one top-level group of it. The library hands out one instance for each.</summary>
/// <param name="path">The file, relative to the content folder.</param>
/// <param name="part">The id of the only top-level group to draw; null for the whole file.</param>
public sealed class Picture(string path, string? part, Rect viewBox, Insets? slice)
{
    public string Path { get; } = path;

    public string? Part { get; } = part;

    /// <summary>In the file's own coordinates, y down.</summary>
    public Rect ViewBox { get; } = viewBox;

    /// <summary>The borders of a nine-slice picture. They keep their size unless the box is too small for them.</summary>
    public Insets? Slice { get; } = slice;

    public Vector2 Size => ViewBox.Size;

    public override string ToString() => Part is null ? Path : $"{Path}#{Part}";
}
