using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Furrow.Desktop.Rendering;

/// <summary>Paints frames into memory with the window's own drawing code. It needs no display.</summary>
public sealed unsafe class OffscreenPainter : IDisposable
{
    private readonly SKImageInfo _size;
    private readonly SKBitmap _pixels;
    private readonly SDL_Surface* _surface;
    private readonly SDL_Renderer* _renderer;
    private readonly Painter _painter;

    /// <param name="oversampling">
    /// SDL's software renderer works in whole pixels and doesn't filter what it turns. Painting this many times larger and
    /// reducing the result gives the smooth edges that a window shows.
    /// </param>
    public OffscreenPainter(IContentFiles content, SkiaTypesetter typesetter, int width, int height, int oversampling = 2)
    {
        _size = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _pixels = new SKBitmap(_size.WithSize(width * oversampling, height * oversampling));
        _surface = Sdl.Check(
            SDL_CreateSurfaceFrom(_pixels.Width, _pixels.Height, SDL_PIXELFORMAT_RGBA32, _pixels.GetPixels(), _pixels.RowBytes));
        _renderer = Sdl.Check(SDL_CreateSoftwareRenderer(_surface));
        _painter = new Painter(_renderer, new Drawings(content), typesetter, worksAhead: false);
    }

    public int TextTextureCount => _painter.TextTextureCount;

    public void Draw(DrawList list)
    {
        _painter.Paint(list);
        Sdl.Check(SDL_FlushRenderer(_renderer));
    }

    /// <summary>The last frame drawn. The caller disposes of it.</summary>
    public SKBitmap Snapshot() => _pixels.Resize(_size, new SKSamplingOptions(SKFilterMode.Linear));

    public void SavePng(string path)
    {
        using var frame = Snapshot();
        using var pixmap = frame.PeekPixels();
        using var file = File.Create(path);
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
        _pixels.Dispose();
    }
}
