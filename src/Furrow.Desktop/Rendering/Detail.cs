namespace Furrow.Desktop.Rendering;

/// <summary>How finely a texture is rasterised: at the window's density, doubled or halved <paramref name="Level"/> times.</summary>
/// <param name="Density">Window pixels to one canvas pixel.</param>
internal readonly record struct Detail(float Density, int Level)
{
    /// <summary>Enlarging a texture this much goes unnoticed, and spares a bounce or a pulse a texture of its own.</summary>
    private const float Leeway = 1.15f;

    private const int Coarsest = -2;
    private const int Finest = 3;
    /// <summary>A larger texture takes a software renderer more than a frame to take in, and mostly shows an edge anyway.</summary>
    private const float MostPixelsWhenEnlarged = 1024 * 1024;

    public float Scale => MathF.ScaleB(Density, Level);

    /// <summary>The least detail that keeps something of this size sharp. Never reduced by more than half, it stays smooth too.</summary>
    /// <param name="zoom">How much larger than its own size it is shown on the canvas.</param>
    public static Detail For(float density, float zoom, Vector2 size)
    {
        var detail = new Detail(density, (int)Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / Leeway)), Coarsest, Finest));
        while (detail.Level > 0 && size.X * size.Y * detail.Scale * detail.Scale > MostPixelsWhenEnlarged)
            detail = detail with { Level = detail.Level - 1 };
        return detail;
    }
}
