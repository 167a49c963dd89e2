namespace Furrow.Engine;

/// <summary>One quick swell on each trigger.</summary>
public sealed class Pop(float amount = 0.1f, float seconds = 0.2f) : Flourish
{
    private double _start = double.NegativeInfinity;

    /// <summary>Also swells each time the node appears.</summary>
    public bool OnAppearing { get; init; }

    private double Progress => (Time.RealNow - _start) / seconds;

    /// <summary>A swell under way runs to its end, so that a burst of triggers doesn't stutter.</summary>
    public void Trigger()
    {
        if (Progress >= 1)
            _start = Time.RealNow;
    }

    protected internal override void OnEnabled()
    {
        if (OnAppearing)
            Trigger();
    }

    protected internal override Matrix3x2 Transform() =>
        Matrix3x2.CreateScale(Progress < 1 ? 1 + amount * (float)Math.Sin(Progress * Math.PI) : 1);
}
