namespace Furrow.Engine;

/// <summary>Opens out from edge-on at each trigger, like a card being turned over.</summary>
public sealed class Flip(float seconds = 0.16f) : Flourish
{
    private double _start = double.NegativeInfinity;

    public void Trigger() => _start = Time.RealNow;

    protected internal override Matrix3x2 Transform()
    {
        var progress = Math.Clamp((Time.RealNow - _start) / seconds, 0.1, 1);
        return Matrix3x2.CreateScale((float)Math.Sin(progress * Math.PI / 2), 1);
    }
}
