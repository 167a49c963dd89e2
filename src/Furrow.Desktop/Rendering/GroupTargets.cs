using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Rendering;

/// <summary>
/// Where a group that fades as one is composed before it is faded onto what lies below: a premultiplied texture the size
/// of the output for each depth of nesting. Each is made when a group first needs it, kept, and made again when the
/// output changes size.
/// </summary>
internal sealed unsafe class GroupTargets(SDL_Renderer* renderer) : IDisposable
{
    private readonly List<nint> _textures = [];
    private (int Width, int Height) _size;

    /// <summary>The texture for groups at this depth, in the output's size. Its contents are whatever was last drawn there.</summary>
    public SDL_Texture* At(int depth, int width, int height)
    {
        if ((width, height) != _size)
        {
            Dispose();
            _size = (width, height);
        }

        while (_textures.Count <= depth)
        {
            var texture = Sdl.Check(SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height));

            // What is drawn into it already has its light scaled by its cover, so it is put down as premultiplied, pixel for pixel.
            Sdl.Check(SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED));
            Sdl.Check(SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST));
            _textures.Add((nint)texture);
        }

        return (SDL_Texture*)_textures[depth];
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
            SDL_DestroyTexture((SDL_Texture*)texture);
        _textures.Clear();
    }
}
