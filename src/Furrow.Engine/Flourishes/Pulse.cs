namespace Furrow.Engine;

/// <summary>Swells and shrinks, to ask for attention.</summary>
public sealed class Pulse(float amount = 0.05f, float period = 1) : Flourish
{
    public bool IsOn { get; set; } = true;

    protected internal override Matrix3x2 Transform() => Matrix3x2.CreateScale(IsOn ? 1 + amount * Wave(period) : 1);
}
