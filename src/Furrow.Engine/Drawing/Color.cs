using System.Globalization;

namespace Furrow.Engine;

/// <summary>Straight (not premultiplied) colour. As a tint, components above 1 brighten a picture.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads #RGB, #RRGGBB or #RRGGBBAA; anything else is opaque black.</summary>
    public static Color Hex(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return Black;

        float Byte(int index) => ((bits >> (8 * index)) & 0xFF) / 255f;
        float Nibble(int index) => ((bits >> (4 * index)) & 0xF) / 15f;
        return digits.Length switch
        {
            3 => new(Nibble(2), Nibble(1), Nibble(0)),
            6 => new(Byte(2), Byte(1), Byte(0)),
            8 => new(Byte(3), Byte(2), Byte(1), Byte(0)),
            _ => Black,
        };
    }

    public Color Faded(float alpha) => this with { A = A * alpha };
}
