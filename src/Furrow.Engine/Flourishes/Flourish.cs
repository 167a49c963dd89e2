namespace Furrow.Engine;

/// <summary>Motion that only the eye sees: it runs in real time, when the node is drawn, and moves nothing that logic reads.</summary>
public abstract class Flourish : Component
{
    /// <summary>About the middle of the node's box, y down.</summary>
    protected internal abstract Matrix3x2 Transform();

    /// <summary>Fades what is drawn of the node, and of all below it, further than its <see cref="Node.Alpha"/>.</summary>
    protected internal virtual float Opacity() => 1;

    /// <summary>Swings between -1 and 1.</summary>
    protected float Wave(float period) => (float)Math.Sin(Time.RealNow * Math.Tau / period);
}
