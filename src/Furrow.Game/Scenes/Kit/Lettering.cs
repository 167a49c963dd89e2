namespace Furrow.Game.Scenes;

/// <summary>The three text styles: ink and soft ink on cream, outlined white on anything else.</summary>
public static class Lettering
{
    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    public static TextStyle Soft(float size) => new(size, Palette.SoftInk) { Weight = FontWeight.Bold };

    public static TextStyle Outlined(float size, Color? color = null) => new(size, color ?? Color.White) { Outline = Palette.Ink };

    public static TextStyle Left(this TextStyle style) => style with { Align = Anchors.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = Anchors.Right };
}
