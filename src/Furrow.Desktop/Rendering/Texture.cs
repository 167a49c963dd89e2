using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Rendering;

internal sealed unsafe class Texture : IDisposable
{
    private readonly bool _isOpaque;

    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        var (width, height) = (raster.Kept.Width, raster.Kept.Height);
        (Area, _isOpaque, Bytes) = (raster.Area, raster.IsOpaque, 4 * width * height);

        // The software renderer can't blend a premultiplied texture that is turned.
        IsPremultiplied = !Sdl.IsSoftware(renderer);
        using var pixels = raster.KeptPixels(IsPremultiplied);

        // It also run-length packs a static texture, which then draws as nothing when it is stretched.
        var access = IsPremultiplied ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING;
        Handle = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height));
        Sdl.Check(SDL_UpdateTexture(Handle, null, pixels.GetPixels(), pixels.RowBytes));
    }

    public SDL_Texture* Handle { get; }

    /// <inheritdoc cref="Raster.Area"/>
    public Rect Area { get; }

    public bool IsPremultiplied { get; }

    public int Bytes { get; }

    /// <summary>Makes it cover what is below. A backdrop needs no blending, which counts without a graphics card.</summary>
    public void SetCovering(float alpha) => SDL_SetTextureBlendMode(Handle, _isOpaque && alpha >= 1
        ? SDL_BlendMode.SDL_BLENDMODE_NONE
        : IsPremultiplied ? (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND);

    /// <summary>Makes it add its light to what is below.</summary>
    public void SetAdding() =>
        SDL_SetTextureBlendMode(Handle, IsPremultiplied ? (SDL_BlendMode)SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_ADD);

    public void Dispose() => SDL_DestroyTexture(Handle);
}
