using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Rendering;

/// <summary>Paints a draw list with an SDL renderer. A frame that shows nothing new allocates nothing.</summary>
internal sealed unsafe class Painter : IDisposable
{
    /// <summary>While a window is being resized the old textures are stretched; new ones are made once it has held still.</summary>
    private const int FramesToSettle = 10;

    private static readonly Color Bars = Color.Hex("#1e2416");

    private readonly SDL_Renderer* _renderer;
    private readonly ArtTextures _art;
    private readonly TextTextures _texts;
    private readonly Mesh _mesh;
    private readonly GroupTargets _targets;
    private readonly List<OpenGroup> _open = [];
    private Letterbox _letterbox;
    private (int Width, int Height) _output;
    private int _framesStill;
    private float _textureDensity;
    private Rect? _clip;

    /// <param name="worksAhead">Rasterise all art on another thread, instead of each picture when it is first drawn.</param>
    public Painter(SDL_Renderer* renderer, Drawings drawings, SkiaTypesetter typesetter, bool worksAhead)
    {
        _renderer = renderer;
        _art = new ArtTextures(renderer, drawings, worksAhead ? new RasterWorker(drawings) : null);
        _texts = new TextTextures(renderer, typesetter);
        _mesh = new Mesh(renderer);
        _targets = new GroupTargets(renderer);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    public int TextTextureCount => _texts.Count;

    /// <summary>Whether the last frame left a picture out, for a later frame to add.</summary>
    public bool IsIncomplete => _art.IsIncomplete;

    /// <param name="mayLeaveOut">With a worker: whether a picture that would take this frame too long may come later.</param>
    public void Paint(DrawList list, bool mayLeaveOut = false)
    {
        Begin(list.CanvasSize, mayLeaveOut);
        var toWindow = _letterbox.CanvasToWindow;
        var commands = list.Commands;
        var groups = list.Groups;
        var nextGroup = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            while (_open is [.., var last] && last.End == i)
                Compose();
            while (nextGroup < groups.Length && groups[nextGroup].Start == i)
                Open(groups[nextGroup++], toWindow);

            ref readonly var command = ref commands[i];
            Clip(command.Clip, toWindow);
            if (command.Picture is { } picture)
                PaintPicture(picture, command, command.Transform * toWindow);
            else if (command.Text is { } text)
                PaintText(text, command, command.Transform * toWindow);
            else
                Fill(command, command.Transform * toWindow);
        }

        while (_open.Count > 0)
            Compose();
    }

    public void Dispose()
    {
        _art.Dispose();
        _texts.Dispose();
        _targets.Dispose();
    }

    private void Begin(Vector2 canvas, bool mayLeaveOut)
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        _output = (Math.Max(1, width), Math.Max(1, height));
        var letterbox = new Letterbox(new Vector2(_output.Width, _output.Height), canvas);
        _framesStill = letterbox == _letterbox ? Math.Min(_framesStill + 1, FramesToSettle) : 0;
        _letterbox = letterbox;
        if (_textureDensity == 0 || _framesStill == FramesToSettle)
            _textureDensity = letterbox.Density;

        _art.BeginFrame(_textureDensity, mayLeaveOut);
        _texts.BeginFrame(_textureDensity);
        _clip = null;
        SDL_SetRenderDrawColorFloat(_renderer, Bars.R, Bars.G, Bars.B, 1);
        SDL_RenderClear(_renderer);
    }

    private void Clip(Rect clip, in Matrix3x2 toWindow)
    {
        if (clip == _clip)
            return;

        _clip = clip;
        var min = Vector2.Round(Vector2.Transform(clip.Min, toWindow));
        var size = Vector2.Round(Vector2.Transform(clip.Max, toWindow)) - min;
        var pixels = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(_renderer, &pixels);
    }

    /// <summary>Goes on drawing into the texture for the group's depth, first cleared where the group's bounds lie.</summary>
    private void Open(in DrawGroup group, in Matrix3x2 toWindow)
    {
        // Text is put on whole pixels, and the software renderer puts everything there: a pixel more all round holds it.
        var bounds = group.Bounds.Transformed(toWindow).Grown(1);
        var min = Vector2.Max(new Vector2(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y)), Vector2.Zero);
        var max = new Vector2(MathF.Ceiling(bounds.Max.X), MathF.Ceiling(bounds.Max.Y));
        max = Vector2.Max(Vector2.Min(max, new Vector2(_output.Width, _output.Height)), min);
        var area = new SDL_FRect { x = min.X, y = min.Y, w = max.X - min.X, h = max.Y - min.Y };
        var target = _targets.At(_open.Count, _output.Width, _output.Height);
        _open.Add(new OpenGroup(group.End, group.Alpha, area, target));

        Sdl.Check(SDL_SetRenderTarget(_renderer, target));
        Unclip();
        SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(_renderer, 0, 0, 0, 0);
        SDL_RenderFillRect(_renderer, &area);
        SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    /// <summary>Fades the innermost open group, light and cover alike, onto whatever it was opened over.</summary>
    private void Compose()
    {
        var group = _open[^1];
        _open.RemoveAt(_open.Count - 1);
        Sdl.Check(SDL_SetRenderTarget(_renderer, _open is [.., var outer] ? outer.Target : null));
        Unclip();

        var (alpha, area) = (group.Alpha, group.Area);
        SDL_SetTextureColorModFloat(group.Target, alpha, alpha, alpha);
        SDL_SetTextureAlphaModFloat(group.Target, alpha);
        SDL_RenderTexture(_renderer, group.Target, &area, &area);
    }

    /// <summary>Each target keeps a clip of its own.</summary>
    private void Unclip()
    {
        SDL_SetRenderClipRect(_renderer, null);
        _clip = null;
    }

    private void PaintPicture(Picture picture, in DrawCommand command, in Matrix3x2 transform)
    {
        var zoom = Zoom(command.Transform) * (picture.Slice is null ? command.Box.Size / picture.Size : Vector2.One);
        if (_art.Get(picture, MathF.Max(MathF.Abs(zoom.X), MathF.Abs(zoom.Y))) is not { } texture)
            return;
        if (picture.Slice is { } slice)
            _mesh.SetNineSlice(command.Box, picture.Size, slice, transform);
        else
            _mesh.SetQuad(Trimmed(command.Box, texture), transform);
        DrawTinted(texture, command.Tint);
    }

    private void PaintText(TextBlock text, in DrawCommand command, Matrix3x2 transform)
    {
        var zoom = Zoom(command.Transform);
        var texture = _texts.Get(text, MathF.Max(zoom.X, zoom.Y), out var box);

        // Text at its own size is sharpest with its pixels on the window's.
        if (zoom == Vector2.One)
            transform.Translation = Vector2.Round(transform.Translation);
        _mesh.SetQuad(Trimmed(box, texture), transform);
        DrawTinted(texture, command.Tint);
    }

    private void Fill(in DrawCommand command, in Matrix3x2 transform)
    {
        var (r, g, b, a) = command.Tint;
        _mesh.SetQuad(command.Box, transform);
        _mesh.Draw(null, new Vector3(r, g, b), a);
    }

    private void DrawTinted(Texture texture, Color tint)
    {
        var color = new Vector3(tint.R, tint.G, tint.B);
        texture.SetCovering(tint.A);
        _mesh.Draw(texture, color, tint.A);
        if (Vector3.LessThanOrEqualAll(color, Vector3.One))
            return;

        // A vertex can't be brighter than white, so the rest of the light is added in a second pass.
        texture.SetAdding();
        _mesh.Draw(texture, color - Vector3.One, tint.A);
    }

    private readonly struct OpenGroup(int end, float alpha, SDL_FRect area, SDL_Texture* target)
    {
        public int End { get; } = end;
        public float Alpha { get; } = alpha;
        public SDL_FRect Area { get; } = area;
        public SDL_Texture* Target { get; } = target;
    }

    private static Rect Trimmed(Rect box, Texture texture) =>
        new(box.Min + box.Size * texture.Area.Min, box.Min + box.Size * texture.Area.Max);

    private static Vector2 Zoom(in Matrix3x2 transform) => new(transform.X.Length(), transform.Y.Length());
}
