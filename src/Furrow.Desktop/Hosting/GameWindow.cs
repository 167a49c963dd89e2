using Furrow.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Hosting;

/// <summary>The portrait window: resizable, with the canvas letterboxed in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Furrow";
    public const string IconPath = "art/app/icon.svg";

    private const int IconPixels = 128;
    private const int TitleBarRoom = 64;

    private static readonly Vector2 Proportions = new(9, 16);

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly Painter _painter;

    public GameWindow(Drawings drawings, SkiaTypesetter typesetter)
    {
        StartVideo();
        var size = FirstSize();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        _renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (_renderer is null)
            throw new StartupException($"Furrow can't open its window: {SDL_GetError()}");

        SDL_SetRenderVSync(_renderer, 1);
        SDL_SetWindowMinimumSize(_window, 225, 400);
        _painter = new Painter(_renderer, drawings, typesetter, worksAhead: true);
        SetIcon(drawings[new ArtKey(IconPath, null)]);
        SDL_ShowWindow(_window);
    }

    public string RendererName => SDL_GetRendererName(_renderer) ?? "unknown";

    /// <inheritdoc cref="Painter.IsIncomplete"/>
    public bool IsIncomplete => _painter.IsIncomplete;

    /// <param name="mayLeaveOut">Whether a picture that isn't rasterised yet may be left for a later frame.</param>
    public void Show(DrawList frame, bool mayLeaveOut = false)
    {
        _painter.Paint(frame, mayLeaveOut);
        SDL_RenderPresent(_renderer);
    }

    /// <inheritdoc cref="Letterbox.ToPointer"/>
    public Vector2 ToPointer(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return new Letterbox(new Vector2(width, height), Units.ReferenceCanvas).ToPointer(new Vector2(x, y));
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Starts SDL's video as the window has it, for the window or a message box.</summary>
    public static bool TryStartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "furrow");

        // With XInput2, some window managers deliver one quick click as two.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // The click that brings the window back presses what it lands on, as elsewhere on the desktop.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for Wayland where there is none prints errors of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!TryStartVideo())
            throw new StartupException($"Furrow needs a display and found none: {SDL_GetError()}");

        // SDL falls back on drivers that show nothing, where the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("Furrow needs a display and found none.");
    }

    /// <summary>Half the canvas, at the desktop's scale, or as much of that as fits. The proportions are kept exactly.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        var size = Units.ReferenceCanvas / 2 * scale;
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size = Vector2.Min(size, new Vector2(room.w, room.h - TitleBarRoom * scale));
        return Proportions * MathF.Floor(MathF.Min(size.X / Proportions.X, size.Y / Proportions.Y));
    }

    private void SetIcon(Drawing icon)
    {
        using var raster = icon.Rasterise(IconPixels / icon.Shapes.CullRect.Width);
        using var pixels = raster.KeptPixels(premultiplied: false);
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
