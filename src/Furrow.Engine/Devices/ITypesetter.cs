namespace Furrow.Engine;

/// <summary>The font, as far as laying out text needs it.</summary>
public interface ITypesetter
{
    /// <summary>The advance width of one line of plain text.</summary>
    float Measure(ReadOnlySpan<char> text, FontWeight weight, float size);

    bool HasGlyph(int codePoint);
}
