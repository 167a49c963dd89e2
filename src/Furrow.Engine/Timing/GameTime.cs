namespace Furrow.Engine;

/// <summary>Seconds since the scene began, both real and scaled. A scale of 0 pauses the game.</summary>
public sealed class GameTime
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public double Read(bool realTime) => realTime ? RealNow : Now;

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
