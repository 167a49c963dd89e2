namespace Furrow.Engine;

/// <summary>Rocks to and fro about the foot of its box.</summary>
public sealed class Sway(float degrees, float period) : Flourish
{
    protected internal override Matrix3x2 Transform() =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * Wave(period)), new Vector2(0, Node.Size.Y / 2));
}
