using System.Collections.Concurrent;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Rasterises art off the main thread, on a few threads: first what the screen has asked for, then all the rest. What nothing
/// has asked for yet comes packed.
/// </summary>
internal sealed class RasterWorker : IDisposable
{
    /// <summary>Work pauses while this many rasters wait for the main thread, which keeps their memory small.</summary>
    private const int MostWaiting = 24;

    /// <summary>All the art takes one thread some seconds; the loading screen is over sooner than that.</summary>
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount - 2, 1, 3);

    private readonly Drawings _drawings;
    private readonly BlockingCollection<Finished> _finished = new(MostWaiting);
    private readonly ConcurrentQueue<(ArtKey Key, Detail Detail)> _wanted = [];
    private readonly ManualResetEventSlim _wake = new(false);
    private readonly Lock _rest = new();
    private readonly Thread[] _threads;
    private IEnumerator<(ArtKey Key, Detail Detail)>? _everything;
    private volatile bool _isStopping;

    public RasterWorker(Drawings drawings)
    {
        _drawings = drawings;
        _threads = [.. Enumerable.Range(0, Threads).Select(_ => new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal })];
        foreach (var thread in _threads)
            thread.Start();
    }

    public void Order(ArtKey key, Detail detail)
    {
        _wanted.Enqueue((key, detail));
        _wake.Set();
    }

    /// <summary>Starts on all the art, in place of any earlier such order.</summary>
    public void OrderEverything(Detail detail)
    {
        lock (_rest)
            _everything = _drawings.All().Select(key => (key, detail)).GetEnumerator();
        _wake.Set();
    }

    public bool TryCollect(out Finished finished) => _finished.TryTake(out finished!);

    public void Dispose()
    {
        _isStopping = true;
        _wake.Set();

        // A thread may be waiting for room to hand over its raster, or have gone back to sleep after another's reset.
        foreach (var thread in _threads)
        {
            while (!thread.Join(1))
            {
                _wake.Set();
                DropFinished();
            }
        }

        DropFinished();
        _wake.Dispose();
    }

    private void DropFinished()
    {
        while (TryCollect(out var unwanted))
            unwanted.Raster?.Dispose();
    }

    private void Work()
    {
        while (!_isStopping)
        {
            if (_wanted.TryDequeue(out var wanted))
            {
                _finished.Add(new Finished(wanted.Key, wanted.Detail, Rasterise(wanted), null));
            }
            else if (NextOfTheRest() is { } ahead)
            {
                using var raster = Rasterise(ahead);
                _finished.Add(new Finished(ahead.Key, ahead.Detail, null, new PackedRaster(raster)));
            }
            else
            {
                // An order that comes between the look and the reset is seen by the second look.
                _wake.Reset();
                if (_wanted.IsEmpty && !HasRest && !_isStopping)
                    _wake.Wait();
            }
        }
    }

    private bool HasRest
    {
        get
        {
            lock (_rest)
                return _everything is not null;
        }
    }

    private (ArtKey Key, Detail Detail)? NextOfTheRest()
    {
        lock (_rest)
        {
            if (_everything?.MoveNext() == true)
                return _everything.Current;
            _everything = null;
            return null;
        }
    }

    private Raster Rasterise((ArtKey Key, Detail Detail) order) => _drawings[order.Key].Rasterise(order.Detail.Scale);

    /// <summary>A raster that was ordered, or a packed one of the rest.</summary>
    public sealed record Finished(ArtKey Key, Detail Detail, Raster? Raster, PackedRaster? Packed);
}
