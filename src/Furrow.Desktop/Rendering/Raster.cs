using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furrow.Desktop.Rendering;

/// <summary>Premultiplied RGBA pixels on their way to a texture. They can be made on any thread.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap _bitmap;

    /// <param name="size">In pixels, rounded up.</param>
    public Raster(Vector2 size, bool trims, Action<SKCanvas, Vector2> paint)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size, MidpointRounding.ToPositiveInfinity));
        _bitmap = new SKBitmap(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear();
            paint(canvas, pixels);
        }

        Kept = trims ? InkBounds() : _bitmap.Info.Rect;
        Area = new Rect(new Vector2(Kept.Left, Kept.Top) / pixels, new Vector2(Kept.Right, Kept.Bottom) / pixels);
        IsOpaque = !Pixels.ContainsAnyInRange(0u, 0xFEFF_FFFF);
    }

    /// <summary>Pixels that were kept once already, with where they lay in their whole.</summary>
    public Raster(SKBitmap kept, Rect area, bool isOpaque) => (_bitmap, Kept, Area, IsOpaque) = (kept, kept.Info.Rect, area, isOpaque);

    /// <summary>The pixels worth keeping.</summary>
    public SKRectI Kept { get; }

    /// <summary>Where the kept pixels lie in the whole, from 0 to 1.</summary>
    public Rect Area { get; }

    public bool IsOpaque { get; }

    /// <summary>Alpha is the highest byte of each.</summary>
    private ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());

    public SKBitmap KeptPixels(bool premultiplied)
    {
        var kept = new SKBitmap(_bitmap.Info.WithSize(Kept.Size).WithAlphaType(premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul));
        using var all = _bitmap.PeekPixels();
        all.ReadPixels(kept.Info, kept.GetPixels(), kept.RowBytes, Kept.Left, Kept.Top);
        return kept;
    }

    public void Dispose() => _bitmap.Dispose();

    private SKRectI InkBounds()
    {
        var pixels = Pixels;
        var first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return SKRectI.Create(1, 1);

        var width = _bitmap.Width;
        var ink = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (ink.Left, ink.Right) = (Math.Min(ink.Left, left), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        // A clear pixel all round keeps the edges smooth when the picture is turned.
        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), _bitmap.Info.Rect);
    }
}
