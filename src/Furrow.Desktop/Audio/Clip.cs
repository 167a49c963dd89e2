namespace Furrow.Desktop.Audio;

/// <summary>Finished sound: interleaved left and right samples at <see cref="Rate"/>.</summary>
public sealed record Clip(short[] Samples)
{
    /// <summary>Frames a second. The instruments are mellow, so nothing is lost below this rate's 16 kHz.</summary>
    public const int Rate = 32000;

    public double Seconds => Samples.Length / 2.0 / Rate;
}
