using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The textures of the pictures: one at the window's density, and enlarged ones for as long as they are in use. With a worker,
/// a frame never waits for a picture of which any texture exists: that one stands in until the right one is ready. What the
/// worker makes ahead of need stays packed until it is first shown.
/// </summary>
internal sealed unsafe class ArtTextures(SDL_Renderer* renderer, Drawings drawings, RasterWorker? worker) : IDisposable
{
    private const int FramesBetweenSweeps = 1200;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// With a worker, a frame that may leave pictures out rasterises and unpacks no more than this itself; what else it lacks
    /// is drawn a frame or two later. Only the first frames of the farm, while the worker is still going through all the art,
    /// come near it.
    /// </summary>
    private static readonly TimeSpan RasterTimePerFrame = TimeSpan.FromMilliseconds(12);

    private readonly Dictionary<ArtKey, List<Version>> _versions = [];
    private readonly HashSet<(ArtKey, Detail)> _ordered = [];
    private readonly Dictionary<ArtKey, (Detail Detail, PackedRaster Raster)> _packed = [];
    private float _density;
    private long _frame;
    private TimeSpan _rasterTime;
    private bool _mayLeaveOut;

    /// <summary>Whether the last frame left a picture out.</summary>
    public bool IsIncomplete { get; private set; }

    public void BeginFrame(float density, bool mayLeaveOut)
    {
        (_rasterTime, _mayLeaveOut, IsIncomplete) = (TimeSpan.Zero, mayLeaveOut, false);
        if (density != _density)
        {
            _density = density;
            _packed.Clear();
            worker?.OrderEverything(new Detail(density, 0));
        }

        if (++_frame % FramesBetweenSweeps == 0)
            DropIdleEnlargements();

        var start = Stopwatch.GetTimestamp();
        while (worker is not null && Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && worker.TryCollect(out var finished))
        {
            using var raster = finished.Raster;
            _ordered.Remove((finished.Key, finished.Detail));
            if (finished.Detail.Density != density || Nearest(finished.Key, finished.Detail)?.Detail == finished.Detail)
                continue;

            if (raster is not null)
            {
                Keep(finished.Key, finished.Detail, raster);
                _packed.Remove(finished.Key);
            }
            else
            {
                _packed[finished.Key] = (finished.Detail, finished.Packed!);
            }
        }
    }

    /// <returns>Null when the picture has to wait for the worker.</returns>
    public Texture? Get(Picture picture, float zoom)
    {
        var key = new ArtKey(picture.Path, picture.Part);
        var detail = Detail.For(_density, zoom, picture.Size);
        var version = Nearest(key, detail);
        var isOverTime = worker is not null && _mayLeaveOut && _rasterTime >= RasterTimePerFrame;
        if (version?.Detail != detail && !isOverTime && _packed.Remove(key, out var ahead))
        {
            var start = Stopwatch.GetTimestamp();
            using var raster = ahead.Raster.Unpack();
            Keep(key, ahead.Detail, raster);
            _rasterTime += Stopwatch.GetElapsedTime(start);
            version = Nearest(key, detail);
        }

        if (version is null && isOverTime)
        {
            // A packed one is unpacked by a later frame; anything else comes from the worker.
            if (!_packed.ContainsKey(key) && _ordered.Add((key, detail)))
                worker!.Order(key, detail);
            IsIncomplete = true;
            return null;
        }

        if (version is null || (worker is null && version.Detail != detail))
        {
            var start = Stopwatch.GetTimestamp();
            using var raster = drawings[key].Rasterise(detail.Scale);
            version = Keep(key, detail, raster);
            _rasterTime += Stopwatch.GetElapsedTime(start);
        }
        else if (version.Detail != detail && _ordered.Add((key, detail)))
        {
            worker?.Order(key, detail);
        }

        version.LastFrame = _frame;
        return version.Texture;
    }

    public void Dispose()
    {
        worker?.Dispose();
        foreach (var version in _versions.Values.SelectMany(versions => versions))
            version.Texture.Dispose();
    }

    private Version? Nearest(ArtKey key, Detail wanted)
    {
        (Version? Version, float Distance) nearest = (null, float.MaxValue);
        foreach (var version in CollectionsMarshal.AsSpan(_versions.GetValueOrDefault(key)))
        {
            if (version.Detail == wanted)
                return version;

            var distance = MathF.Abs(version.Detail.Scale - wanted.Scale);
            if (distance < nearest.Distance)
                nearest = (version, distance);
        }

        return nearest.Version;
    }

    private Version Keep(ArtKey key, Detail detail, Raster raster)
    {
        var versions = CollectionsMarshal.GetValueRefOrAddDefault(_versions, key, out _) ??= [];
        while (versions is [var old, ..] && old.Detail.Density != detail.Density)
            Drop(versions, 0);

        versions.Add(new Version(detail, new Texture(renderer, raster)) { LastFrame = _frame });
        return versions[^1];
    }

    private void DropIdleEnlargements()
    {
        foreach (var versions in _versions.Values)
        {
            for (var i = versions.Count - 1; i >= 0; i--)
            {
                if (versions[i].Detail.Level > 0 && _frame - versions[i].LastFrame > FramesBetweenSweeps)
                    Drop(versions, i);
            }
        }
    }

    private static void Drop(List<Version> versions, int index)
    {
        versions[index].Texture.Dispose();
        versions.RemoveAt(index);
    }

    private sealed record Version(Detail Detail, Texture Texture)
    {
        public long LastFrame { get; set; }
    }
}
