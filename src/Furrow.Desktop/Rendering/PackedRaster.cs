using System.IO.Compression;
using SkiaSharp;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The kept pixels of a raster, compressed. Much of the art made ahead of need is never shown in a session (the grounds of the
/// other stages, for one), and as textures it would hold several times the memory that it takes here.
/// </summary>
internal sealed class PackedRaster
{
    private readonly byte[] _pixels;
    private readonly SKImageInfo _info;
    private readonly Rect _area;
    private readonly bool _isOpaque;

    public PackedRaster(Raster raster)
    {
        using var kept = raster.KeptPixels(premultiplied: true);
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
            zlib.Write(kept.GetPixelSpan());
        (_pixels, _info, _area, _isOpaque) = (packed.ToArray(), kept.Info, raster.Area, raster.IsOpaque);
    }

    public int Bytes => _pixels.Length;

    public Raster Unpack()
    {
        var bitmap = new SKBitmap(_info);
        using var zlib = new ZLibStream(new MemoryStream(_pixels), CompressionMode.Decompress);
        zlib.ReadExactly(bitmap.GetPixelSpan());
        return new Raster(bitmap, _area, _isOpaque);
    }
}
