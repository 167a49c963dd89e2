using System.Collections.Concurrent;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Rasterises art off the main thread: first what the screen has asked for, then all the rest. What nothing has asked for yet
/// comes packed.
/// </summary>
internal sealed class RasterWorker : IDisposable
{
    /// <summary>Work pauses while this many rasters wait for the main thread, which keeps their memory small.</summary>
    private const int MostWaiting = 24;

    private readonly Drawings _drawings;
    private readonly BlockingCollection<Finished> _finished = new(MostWaiting);
    private readonly ConcurrentQueue<(ArtKey Key, Detail Detail)> _wanted = [];
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _thread;
    private volatile IEnumerator<(ArtKey Key, Detail Detail)>? _everything;
    private volatile bool _isStopping;

    public RasterWorker(Drawings drawings)
    {
        _drawings = drawings;
        _thread = new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        _thread.Start();
    }

    public void Order(ArtKey key, Detail detail)
    {
        _wanted.Enqueue((key, detail));
        _wake.Set();
    }

    /// <summary>Starts on all the art, in place of any earlier such order.</summary>
    public void OrderEverything(Detail detail)
    {
        _everything = _drawings.All().Select(key => (key, detail)).GetEnumerator();
        _wake.Set();
    }

    public bool TryCollect(out Finished finished) => _finished.TryTake(out finished!);

    public void Dispose()
    {
        _isStopping = true;
        _wake.Set();
        while (!_thread.Join(1) || _finished.Count > 0)
        {
            if (TryCollect(out var unwanted))
                unwanted.Raster?.Dispose();
        }
    }

    private void Work()
    {
        while (!_isStopping)
        {
            if (_wanted.TryDequeue(out var wanted))
            {
                _finished.Add(new Finished(wanted.Key, wanted.Detail, Rasterise(wanted), null));
            }
            else if (_everything is { } rest && rest.MoveNext())
            {
                using var raster = Rasterise(rest.Current);
                _finished.Add(new Finished(rest.Current.Key, rest.Current.Detail, null, new PackedRaster(raster)));
            }
            else
            {
                _wake.WaitOne();
            }
        }
    }

    private Raster Rasterise((ArtKey Key, Detail Detail) order) => _drawings[order.Key].Rasterise(order.Detail.Scale);

    /// <summary>A raster that was ordered, or a packed one of the rest.</summary>
    public sealed record Finished(ArtKey Key, Detail Detail, Raster? Raster, PackedRaster? Packed);
}
