using SDL;
using static SDL.SDL3;

namespace Furrow.Desktop.Rendering;

/// <summary>Sends a grid of quads to the renderer: one for a plain picture, nine for a sliced one.</summary>
internal sealed unsafe class Mesh(SDL_Renderer* renderer)
{
    private const float LargestTurnedQuad = 400;
    private const int MostPieces = 8;

    private readonly SDL_Vertex[] _vertices = new SDL_Vertex[(MostPieces + 1) * (MostPieces + 1)];
    private readonly int[] _indices = new int[MostPieces * MostPieces * 6];

    // The software renderer cuts off fractions of a pixel quad by quad, which would open seams between them.
    private readonly bool _needsWholePixels = Sdl.IsSoftware(renderer);
    private int _vertexCount;
    private int _indexCount;

    public void SetQuad(Rect box, in Matrix3x2 transform)
    {
        // It also drops a turned triangle whose area times its texture's width overflows, so a large one goes in pieces.
        var pieces = _needsWholePixels && transform.M12 != 0 && box.Transformed(transform).Size.X > LargestTurnedQuad ? MostPieces : 1;
        Span<Vector2> lines = stackalloc Vector2[pieces + 1], linesInTexture = stackalloc Vector2[pieces + 1];
        for (var i = 0; i <= pieces; i++)
        {
            linesInTexture[i] = new Vector2((float)i / pieces);
            lines[i] = Vector2.Lerp(box.Min, box.Max, linesInTexture[i]);
        }

        SetGrid(lines, linesInTexture, transform);
    }

    public void SetNineSlice(Rect box, Vector2 pictureSize, Insets slice, in Matrix3x2 transform)
    {
        // In a low box the corners shrink whole and stay round; in a narrow one (a bar just begun) they are squeezed.
        var room = box.Size / Vector2.Max(slice.Total, Vector2.One);
        var fit = new Vector2(MathF.Min(1, MathF.Min(room.X, room.Y)), MathF.Min(1, room.Y));
        var (near, far) = (new Vector2(slice.Left, slice.Top), new Vector2(slice.Right, slice.Bottom));
        SetGrid(
            [box.Min, box.Min + near * fit, box.Max - far * fit, box.Max],
            [Vector2.Zero, near / pictureSize, Vector2.One - far / pictureSize, Vector2.One],
            transform);
    }

    public void Draw(Texture? texture, Vector3 tint, float alpha)
    {
        alpha = MathF.Min(alpha, 1);
        tint = Vector3.Clamp(tint, Vector3.Zero, Vector3.One) * (texture is { IsPremultiplied: true } ? alpha : 1);
        foreach (ref var vertex in _vertices.AsSpan(0, _vertexCount))
            vertex.color = new SDL_FColor { r = tint.X, g = tint.Y, b = tint.Z, a = alpha };

        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
            SDL_RenderGeometry(renderer, texture is null ? null : texture.Handle, vertices, _vertexCount, indices, _indexCount);
    }

    /// <summary>Each entry gives one upright line of the grid by its x, and one level line by its y.</summary>
    private void SetGrid(ReadOnlySpan<Vector2> lines, ReadOnlySpan<Vector2> linesInTexture, in Matrix3x2 transform)
    {
        (_vertexCount, _indexCount) = (0, 0);
        for (var row = 0; row < lines.Length; row++)
        {
            for (var column = 0; column < lines.Length; column++)
            {
                var at = Vector2.Transform(new Vector2(lines[column].X, lines[row].Y), transform);
                at = _needsWholePixels ? Vector2.Round(at) : at;
                _vertices[_vertexCount].position = new SDL_FPoint { x = at.X, y = at.Y };
                _vertices[_vertexCount].tex_coord = new SDL_FPoint { x = linesInTexture[column].X, y = linesInTexture[row].Y };
                if (row > 0 && column > 0)
                    AddQuad(bottomRight: _vertexCount, topRight: _vertexCount - lines.Length);
                _vertexCount++;
            }
        }
    }

    private void AddQuad(int bottomRight, int topRight)
    {
        ReadOnlySpan<int> corners = [topRight - 1, topRight, bottomRight, topRight - 1, bottomRight, bottomRight - 1];
        corners.CopyTo(_indices.AsSpan(_indexCount));
        _indexCount += corners.Length;
    }
}
