/*
 * Draws a raster, packs and unpacks it, and compares the result with the source byte for byte.
 * Area and opacity must survive as well, and the packed form must be much smaller.
 */
using Furrow.Desktop.Rendering;
using SkiaSharp;

namespace Furrow.Tests.Desktop;

public sealed class PackedRasterTests
{
    [Theory]
    [InlineData(true, 0x80)]
    [InlineData(true, 0xff)]
    [InlineData(false, 0xff)]
    public void A_packed_raster_unpacks_to_the_same_pixels_in_the_same_place_in_a_fraction_of_the_memory(bool trims, byte alpha)
    {
        using var raster = new Raster(new Vector2(200, 120), trims, (canvas, _) =>
        {
            using var paint = new SKPaint { Color = new SKColor(200, 120, 40, alpha), IsAntialias = true };
            // The shapes leave an empty margin that trimming can remove, and their smooth edges
            // give partly transparent pixels where the raster is not opaque.
            canvas.DrawCircle(70, 50, 30, paint);
            canvas.DrawRect(120, 20, 50, 80, paint);
        });

        var packed = new PackedRaster(raster);
        using var unpacked = packed.Unpack();

        Assert.Equal((raster.Area, raster.IsOpaque), (unpacked.Area, unpacked.IsOpaque));
        foreach (var premultiplied in new[] { true, false })
        {
            using var before = raster.KeptPixels(premultiplied);
            using var after = unpacked.KeptPixels(premultiplied);
            Assert.Equal((before.Width, before.Height), (after.Width, after.Height));
            Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
        }

        // Width times height times 4 is the size at four bytes a pixel, so packing must reach a
        // fifth of it: 200 by 120 pixels would take 96,000 bytes and may pack to 19,200.
        Assert.InRange(packed.Bytes, 1, raster.Kept.Width * raster.Kept.Height * 4 / 5);
    }
}
