using SkiaSharp;

namespace Furrow.Desktop.Rendering;

/// <summary>A parsed picture, which any thread can rasterise at any scale.</summary>
internal sealed record Drawing(SKPicture Shapes, bool IsSliced)
{
    private const float LongestTextureSide = 8192;

    /// <param name="scale">Pixels to one unit of the view box.</param>
    public Raster Rasterise(float scale)
    {
        var size = new Vector2(Shapes.CullRect.Width, Shapes.CullRect.Height);
        return new Raster(Vector2.Min(size * scale, new Vector2(LongestTextureSide)), trims: !IsSliced, (canvas, pixels) =>
        {
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            canvas.DrawPicture(Shapes);
        });
    }
}
