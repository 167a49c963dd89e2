using SkiaSharp;

namespace Furrow.Desktop.Rendering;

/// <summary>Measures and paints text in the fonts that ship beside the program.</summary>
public sealed class SkiaTypesetter : ITypesetter
{
    private readonly SKFont[] _fonts = [.. Enum.GetValues<FontWeight>().Select(Load)];

    public float Measure(ReadOnlySpan<char> text, FontWeight weight, float size) => Font(weight, size).MeasureText(text);

    public bool HasGlyph(int codePoint) => _fonts.All(font => font.ContainsGlyph(codePoint));

    /// <summary>Paints a block where its runs say. All outlines go first, so that none covers a neighbouring letter.</summary>
    internal void Paint(SKCanvas canvas, TextBlock block)
    {
        var font = Font(block.Request.Style.Weight, block.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * block.OutlineWidth };
        if (block.Request.Style.Outline is { } outline)
            PaintRuns(SKPaintStyle.Stroke, run => outline.Faded(run.Color.A));
        PaintRuns(SKPaintStyle.Fill, run => run.Color);

        void PaintRuns(SKPaintStyle style, Func<TextBlock.Run, Color> colorOf)
        {
            paint.Style = style;
            foreach (var run in block.Runs)
            {
                var (r, g, b, a) = colorOf(run);
                paint.ColorF = new SKColorF(r, g, b, a);
                canvas.DrawText(run.Text, run.Origin.X, run.Origin.Y, SKTextAlign.Left, font, paint);
            }
        }
    }

    private SKFont Font(FontWeight weight, float size)
    {
        var font = _fonts[(int)weight];
        font.Size = size;
        return font;
    }

    private static SKFont Load(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.", path);

        // Unhinted, linear metrics: a text takes the same share of its box at any window size.
        return new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
