using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// The textures of the pictures, at most one for each level of detail. With a worker, a frame never waits for a picture of
/// which any texture exists: that one stands in until the right one is ready.
/// </summary>
internal sealed unsafe class ArtTextures(SDL_Renderer* renderer, Drawings drawings, RasterWorker? worker) : IDisposable
{
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<ArtKey, List<(Detail Detail, Texture Texture)>> _textures = [];
    private readonly HashSet<(ArtKey, Detail)> _ordered = [];
    private float _density;

    public void BeginFrame(float density)
    {
        if (density != _density)
        {
            _density = density;
            _ordered.Clear();
            worker?.OrderEverything(new Detail(density, 0));
        }

        var start = Stopwatch.GetTimestamp();
        while (worker is not null && Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && worker.TryCollect(out var finished))
        {
            using var raster = finished.Raster;
            if (finished.Detail.Density == density && Find(finished.Key, finished.Detail) is null)
                Keep(finished.Key, finished.Detail, raster);
        }
    }

    public Texture Get(Picture picture, float zoom)
    {
        var key = new ArtKey(picture.Path, picture.Part);
        var detail = Detail.For(_density, zoom, picture.Size);
        if (Find(key, detail) is { } texture)
            return texture;

        if (worker is not null && Nearest(key, detail) is { } standIn)
        {
            if (_ordered.Add((key, detail)))
                worker.Order(key, detail);
            return standIn;
        }

        using var raster = drawings[key].Rasterise(detail.Scale);
        return Keep(key, detail, raster);
    }

    public void Dispose()
    {
        worker?.Dispose();
        foreach (var (_, texture) in _textures.Values.SelectMany(versions => versions))
            texture.Dispose();
    }

    private ReadOnlySpan<(Detail Detail, Texture Texture)> Versions(ArtKey key) => CollectionsMarshal.AsSpan(_textures.GetValueOrDefault(key));

    private Texture? Find(ArtKey key, Detail detail)
    {
        foreach (var version in Versions(key))
        {
            if (version.Detail == detail)
                return version.Texture;
        }

        return null;
    }

    private Texture? Nearest(ArtKey key, Detail detail)
    {
        (Texture? Texture, float Distance) nearest = (null, float.MaxValue);
        foreach (var version in Versions(key))
        {
            var distance = MathF.Abs(version.Detail.Scale - detail.Scale);
            if (distance < nearest.Distance)
                nearest = (version.Texture, distance);
        }

        return nearest.Texture;
    }

    private Texture Keep(ArtKey key, Detail detail, Raster raster)
    {
        var versions = CollectionsMarshal.GetValueRefOrAddDefault(_textures, key, out _) ??= [];
        if (versions is [var old, ..] && old.Detail.Density != detail.Density)
        {
            versions.ForEach(version => version.Texture.Dispose());
            versions.Clear();
        }

        var texture = new Texture(renderer, raster);
        versions.Add((detail, texture));
        return texture;
    }
}
