/*
 * Holds the interface's shared colours, each built once from its hex string when the type is
 * initialised and read-only afterwards, so a change here reaches every reader of that field.
 */
namespace Furrow.Game.Interface;

public static class Palette
{
    public static readonly Color Ink = Color.Hex("#4a2a17");
    public static readonly Color SoftInk = Color.Hex("#8a6644");
    public static readonly Color Cream = Color.Hex("#fff4d9");
    public static readonly Color Green = Color.Hex("#72d13a");
    public static readonly Color DarkGreen = Color.Hex("#3f9422");
    public static readonly Color Blue = Color.Hex("#45aef5");
    public static readonly Color Gold = Color.Hex("#ffc531");
    public static readonly Color PaleGold = Color.Hex("#fff0a6");
    public static readonly Color Red = Color.Hex("#f2604a");
    public static readonly Color DarkRed = Color.Hex("#b93524");
    public static readonly Color Gem = Color.Hex("#e8489c");
    public static readonly Color Diamond = Color.Hex("#6fe6ff");
    /// <summary>
    /// Eight hex digits where the others have six; keep the fourth pair when changing the colour.
    /// </summary>
    public static readonly Color Shade = Color.Hex("#1f2418d8");
}
