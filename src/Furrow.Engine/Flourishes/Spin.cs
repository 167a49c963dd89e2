namespace Furrow.Engine;

/// <summary>Turns clockwise, once in each period.</summary>
public sealed class Spin(float period = 12) : Flourish
{
    protected internal override Matrix3x2 Transform() => Matrix3x2.CreateRotation((float)(Time.RealNow / period % 1 * Math.Tau));
}
