namespace Furrow.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the middle of the inset area lies from the middle of the whole, y up.</summary>
    public Vector2 Shift => new((Left - Right) / 2, (Bottom - Top) / 2);
}
