namespace Furrow.Engine;

/// <summary>How the particles of an emitter are born, move and fade. Lengths are canvas pixels, angles degrees from the right, y up.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    public int Count { get; init; } = 12;
    public float Life { get; init; } = 0.8f;

    /// <summary>A steady stream, rather than one burst each time the emitter is switched on.</summary>
    public bool Loops { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;
    public (float Min, float Max) Speed { get; init; } = (120, 260);
    public float Gravity { get; init; }
    public (float Start, float End) Scale { get; init; } = (1, 0.3f);

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; init; }
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
    public bool InRealTime { get; init; }
}
