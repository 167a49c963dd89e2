/*
 * Lays out one request per instance: the constructor strips the markup, Fit wraps the text at ever
 * smaller sizes until it fits, then places the lines and cuts them into runs of one colour. Wrap
 * refills _lines for the present _size, so the two must change together. Coordinates run y down
 * from the box's middle.
 */
namespace Furrow.Engine;

/// <summary>Fits a text into its box: it wraps where the box is tall enough, shrinks where it isn't, and is never cut.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.18f;
    private const float CapHeight = 0.71f;
    private const float SmallestSize = 8;

    private readonly ITypesetter _typesetter;
    private readonly TextRequest _request;
    private readonly string _plain;
    private readonly List<Color> _colors;
    private readonly List<(int Start, int End)> _lines = [];
    private float _size;

    private TextLayout(ITypesetter typesetter, TextRequest request)
    {
        (_typesetter, _request, _size) = (typesetter, request, request.Style.Size);
        (_plain, _colors) = Markup.Parse(request.Text, request.Style.Color);
    }

    /// <summary>
    /// Depends on _size through the outline, so it is worked out afresh after each shrink.
    /// </summary>
    private Vector2 Room => _request.Box - new Vector2(2 * TextBlock.OutlineWidthOf(_request.Style, _size), 0);

    public static TextBlock Fit(ITypesetter typesetter, TextRequest request) => new TextLayout(typesetter, request).Fit();

    private TextBlock Fit()
    {
        var extent = Wrap();
        // Shrinks by about a thirty-second, in whole steps: 48 goes to 46, and from 32 down the
        // step is 1. At SmallestSize or below it stops, even if the text still sticks out.
        while ((extent.X > Room.X || extent.Y > Room.Y) && _size > SmallestSize)
        {
            _size -= MathF.Ceiling(_size / 32);
            extent = Wrap();
        }

        // The style's alignment is y up, the layout y down.
        var align = _request.Style.Align * new Vector2(1, -1);
        var area = Rect.Around(align * (Room - extent), extent);
        var runs = new List<TextBlock.Run>();
        foreach (var (index, (start, end)) in _lines.Index())
        {
            // An align.X of -0.5 moves a short line by none of the spare width, 0 by half and 0.5
            // by all of it.
            var left = area.Min.X + (extent.X - Width(start, end)) * (align.X + 0.5f);
            // The baseline lies 0.855 of the size below the line's top, which leaves 0.145 both
            // above the capitals and below them.
            AddRuns(runs, start, end, new Vector2(left, area.Min.Y + _size * (index * LineSpacing + (1 + CapHeight) / 2)));
        }

        return new TextBlock(_request, _size, runs, extent, area.Grown(TextBlock.OutlineWidthOf(_request.Style, _size) + _size / 4));
    }

    /// <summary>Breaks the text into lines at the present size, and returns their extent.</summary>
    private Vector2 Wrap()
    {
        _lines.Clear();
        // The <= gives an empty text, or one ending in a line break, a last empty line, so
        // _lines.Max has something to work on.
        for (var start = 0; start <= _plain.Length;)
        {
            // The first word is taken unmeasured: one wider than the room stays whole and makes
            // Fit shrink the text.
            var end = EndOfWord(start);
            while (end < _plain.Length && _plain[end] == ' ' && Width(start, EndOfWord(end + 1)) <= Room.X)
                end = EndOfWord(end + 1);
            _lines.Add((start, end));
            // Skips the space or line break at which the line ended.
            start = end + 1;
        }

        return new Vector2(_lines.Max(line => Width(line.Start, line.End)), _size * (1 + (_lines.Count - 1) * LineSpacing));
    }

    private void AddRuns(List<TextBlock.Run> runs, int start, int end, Vector2 origin)
    {
        for (int from = start, to = start; from < end; from = to)
        {
            while (to < end && _colors[to] == _colors[from])
                to++;
            // Offsets are measured from the line's start, not summed run by run; an empty line
            // adds no run.
            runs.Add(new TextBlock.Run(_plain[from..to], origin + new Vector2(Width(start, from), 0), _colors[from]));
        }
    }

    private int EndOfWord(int start) => _plain.AsSpan(start).IndexOfAny(' ', '\n') is >= 0 and var length ? start + length : _plain.Length;

    private float Width(int start, int end) => _typesetter.Measure(_plain.AsSpan(start, end - start), _request.Style.Weight, _size);
}
