using SDL;

namespace Furrow.Desktop.Rendering;

/// <summary>The textures of recent texts. Counters make new ones for ever, so when it is full all that are off screen go.</summary>
internal sealed unsafe class TextTextures(SDL_Renderer* renderer, SkiaTypesetter typesetter) : IDisposable
{
    private const int MostTextures = 400;
    private const int MostBytesAtFullDensity = 24 << 20;

    private readonly Dictionary<(TextRequest, Detail), Entry> _entries = [];
    private float _density;
    private long _frame;
    private long _bytes;

    public int Count => _entries.Count;

    public void BeginFrame(float density)
    {
        if (density != _density || _entries.Count > MostTextures || _bytes > MostBytesAtFullDensity * density * density)
            DropUnusedSince(_frame);
        _density = density;
        _frame++;
    }

    /// <param name="box">Where the texture belongs: the text's bounds, grown to a whole number of pixels.</param>
    public Texture Get(TextBlock text, float zoom, out Rect box)
    {
        // Text is mostly reduced in passing, as a window pops up; that is not worth a texture of its own.
        var detail = Detail.For(_density, MathF.Max(1, zoom), text.Bounds.Size);
        if (!_entries.TryGetValue((text.Request, detail), out var entry))
            _entries[(text.Request, detail)] = entry = Make(text, detail.Scale);

        entry.LastFrame = _frame;
        box = entry.Box;
        return entry.Texture;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private Entry Make(TextBlock text, float scale)
    {
        var min = Vector2.Round(text.Bounds.Min * scale, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(text.Bounds.Max * scale, MidpointRounding.ToPositiveInfinity);
        using var raster = new Raster(max - min, trims: true, (canvas, _) =>
        {
            canvas.Translate(-min.X, -min.Y);
            canvas.Scale(scale);
            typesetter.Paint(canvas, text);
        });
        var texture = new Texture(renderer, raster);
        _bytes += texture.Bytes;
        return new Entry(texture, new Rect(min / scale, max / scale));
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastFrame >= frame)
                continue;

            _entries.Remove(key);
            _bytes -= entry.Texture.Bytes;
            entry.Texture.Dispose();
        }
    }

    private sealed record Entry(Texture Texture, Rect Box)
    {
        public long LastFrame { get; set; }
    }
}
