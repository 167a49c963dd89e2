namespace Furrow.Engine;

/// <summary>Drifts to and fro by some pixels, y up.</summary>
public sealed class Bob(float x = 0, float y = 8, float period = 1.6f) : Flourish
{
    protected internal override Matrix3x2 Transform() => Matrix3x2.CreateTranslation(new Vector2(x, -y) * Wave(period));
}
