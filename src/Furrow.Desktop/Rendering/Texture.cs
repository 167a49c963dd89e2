using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Rendering;

internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, Raster raster)
    {
        var (width, height) = (raster.Kept.Width, raster.Kept.Height);
        (Area, Bytes) = (raster.Area, 4 * width * height);

        // The software renderer can't blend a premultiplied texture that is turned.
        IsPremultiplied = !Sdl.IsSoftware(renderer);
        using var pixels = raster.KeptPixels(IsPremultiplied);

        // It also run-length packs a static texture, which then draws as nothing when it is stretched.
        var access = IsPremultiplied ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING;
        Handle = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height));
        Sdl.Check(SDL_UpdateTexture(Handle, null, pixels.GetPixels(), pixels.RowBytes));
        SetAdditive(false);
    }

    public SDL_Texture* Handle { get; }

    /// <inheritdoc cref="Raster.Area"/>
    public Rect Area { get; }

    public bool IsPremultiplied { get; }

    public int Bytes { get; }

    /// <summary>Whether it adds its light to what is below it, instead of covering that.</summary>
    public void SetAdditive(bool isAdditive) => SDL_SetTextureBlendMode(Handle, (isAdditive, IsPremultiplied) switch
    {
        (true, true) => (SDL_BlendMode)SDL_BLENDMODE_ADD_PREMULTIPLIED,
        (true, false) => SDL_BlendMode.SDL_BLENDMODE_ADD,
        (false, true) => (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        (false, false) => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    });

    public void Dispose() => SDL_DestroyTexture(Handle);
}
