namespace Furrow.Engine;

/// <summary>A picture in its node's box: a nine-slice one fills it, any other keeps its proportions unless told to stretch.</summary>
public sealed class Image(Picture picture) : Graphic
{
    public Picture Picture { get; set; } = picture;

    public Color Tint { get; set; } = Color.White;

    public bool Stretches { get; set; }

    /// <summary>Makes a node of the picture's own size that shows it.</summary>
    public static Image Create(Picture picture) => new Node(picture.Path) { Size = picture.Size }.Add(new Image(picture));

    protected internal override void Draw(in Brush brush)
    {
        var size = Node.Size;
        if (Picture.Slice is null && !Stretches)
            size = Picture.Size * MathF.Min(size.X / Picture.Size.X, size.Y / Picture.Size.Y);
        brush.Draw(Picture, Rect.Around(Vector2.Zero, size), Tint);
    }
}
