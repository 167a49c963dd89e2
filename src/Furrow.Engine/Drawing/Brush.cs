using System.Runtime.CompilerServices;

namespace Furrow.Engine;

/// <summary>What a graphic draws with: its node's place, depth, opacity and clip. Local space here is y down, as in SVG.</summary>
public readonly record struct Brush
{
    internal DrawList List { get; init; }
    internal Depth Depth { get; init; }
    internal Matrix3x2 Transform { get; init; }
    internal float Alpha { get; init; }
    internal Rect Clip { get; init; }

    public Brush Moved(in Matrix3x2 local) => this with { Transform = local * Transform };

    public void Draw(Picture picture, Rect box, Color tint) => Add(picture, null, box, tint);

    public void Draw(TextBlock text) => Add(null, text, text.Bounds, Color.White);

    public void Fill(Rect box, Color color) => Add(null, null, box, color);

    /// <summary>Fills everything outside a box, in four pieces that neither overlap nor leave a gap.</summary>
    public void FillAround(Rect hole, Color color)
    {
        const float far = 3000;
        var (min, max) = hole;
        Fill(new Rect(new(-far), new(far, min.Y)), color);
        Fill(new Rect(new(-far, max.Y), new(far)), color);
        Fill(new Rect(new(-far, min.Y), new(min.X, max.Y)), color);
        Fill(new Rect(new(max.X, min.Y), new(far, max.Y)), color);
    }

    /// <summary>Draws a node and everything below it.</summary>
    internal void Paint(Node node)
    {
        var alpha = node.Active ? node.DrawAlpha() : 0;
        if (alpha <= 0)
            return;

        var brush = this with { Depth = Depth.Enter(node), Transform = node.DrawTransform() * Transform, Alpha = Alpha * alpha };
        if (node.FadesAsOne && brush.Alpha < 1)
        {
            // Drawn whole first, and faded afterwards; what lies below is faded only by what it fades itself.
            List.BeginGroup(brush.Depth.Key, brush.Alpha);
            (brush with { Alpha = 1 }).PaintWithin(node);
            List.EndGroup();
        }
        else
            brush.PaintWithin(node);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void PaintWithin(Node node)
    {
        node.Graphic?.Draw(this);
        var brush = node.ClipsChildren ? this with { Clip = Clip.Intersect(node.Box.Transformed(Transform)) } : this;
        foreach (var child in node.Children)
            brush.Paint(child);
    }

    private void Add(Picture? picture, TextBlock? text, Rect box, Color tint) =>
        List.Add(Depth.Key, new DrawCommand(picture, text, box, Transform, tint.Faded(Alpha), Clip));
}
