namespace Furrow.Game.Interface;

/// <summary>A bar whose fill grows from the left.</summary>
public sealed class ProgressBar(Image fill, Vector2 fullSize) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.Node.Size = fullSize with { X = fullSize.X * field };
        }
    }

    public Color Color
    {
        get => fill.Tint;
        set => fill.Tint = value;
    }

    /// <summary>Shows the bar, empty.</summary>
    public void Begin() => (Value, Active) = (0, true);

    protected override void Awake() => Value = 0;
}
