namespace Furrow.Desktop.Audio;

/// <summary>A string, bar or bell: overtones that start together and each die away at their own rate.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Ring">Seconds over which the note is damped once it is let go.</param>
/// <param name="Overtones">What the sound is made of.</param>
public sealed record StruckInstrument(double Attack, double Ring, StruckInstrument.Overtone[] Overtones) : IInstrument
{
    public float[] Play(double hertz, double seconds)
    {
        var samples = new float[(int)((seconds + Ring) * Clip.Rate)];
        foreach (var overtone in Overtones.Where(overtone => hertz * overtone.Ratio < Clip.Rate * 0.45))
        {
            // A point that turns and shrinks by one multiplication a sample traces a dying sine.
            var shrink = Math.Exp(-1 / (overtone.Decay * Clip.Rate));
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * overtone.Ratio / Clip.Rate);
            var (x, y) = (overtone.Gain, 0.0);
            var audible = Math.Min(samples.Length, (int)(overtone.Decay * 12 * Clip.Rate));
            for (var i = 0; i < audible; i++)
            {
                samples[i] += (float)y;
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
            }
        }

        Envelope.Apply(samples, Attack, Ring);
        return samples;
    }

    /// <summary>A multiple of the pitch, its strength, and the seconds in which it falls to about a third.</summary>
    public readonly record struct Overtone(double Ratio, double Gain, double Decay);
}
