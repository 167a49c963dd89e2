/*
 * Has the background worker draw the shipped art and counts what comes back. A few icons are
 * ordered one by one and then everything is ordered at once; the test polls for finished items and
 * sorts them by whether they carry an unpacked raster or a packed one.
 */
using Furrow.Desktop.Files;
using Furrow.Desktop.Rendering;

namespace Furrow.Tests.Desktop;

public sealed class RasterWorkerTests
{
    [Fact]
    public void All_the_art_comes_back_packed_once_each_and_what_was_asked_for_comes_unpacked_too()
    {
        var drawings = new Drawings(ContentFolder.BesideProgram());
        var detail = new Detail(0.25f, 0);
        var everything = drawings.All().ToHashSet();
        ArtKey[] asked = [.. everything.Where(key => key.Path.StartsWith("art/icons/", StringComparison.Ordinal)).Take(3)];

        using var worker = new RasterWorker(drawings);
        foreach (var key in asked)
            worker.Order(key, detail);
        worker.OrderEverything(detail);

        var arrived = new List<RasterWorker.Finished>();
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // An icon asked for is expected twice, unpacked and packed: with 3 icons out of 500
        // pictures the loop waits for 503 arrivals. The deadline turns a stalled worker into a
        // failed count instead of an endless wait.
        while (arrived.Count < asked.Length + everything.Count && DateTime.UtcNow < deadline)
        {
            if (worker.TryCollect(out var finished))
                arrived.Add(finished);
            else
                Thread.Sleep(1);
        }

        // Rasters belong to whoever collects them, so they are released before any assertion can
        // throw.
        Assert.All(arrived, finished => finished.Raster?.Dispose());
        var unpacked = arrived.Where(finished => finished.Raster is not null).Select(finished => finished.Key).ToArray();
        var packed = arrived.Where(finished => finished.Packed is not null).Select(finished => finished.Key).ToArray();
        // Count and set are both needed: the set alone would hide an item delivered twice, the
        // count alone a wrong one.
        Assert.Equal(asked.Length, unpacked.Length);
        Assert.True(unpacked.ToHashSet().SetEquals(asked), "Not what was asked for came unpacked.");
        Assert.Equal(everything.Count, packed.Length);
        Assert.True(packed.ToHashSet().SetEquals(everything), "Not all the art came packed.");
    }
}
