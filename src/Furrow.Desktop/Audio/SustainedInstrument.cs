namespace Furrow.Desktop.Audio;

/// <summary>A blown or bowed tone that sounds for as long as it is held.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Release">Seconds to silence once it is let go.</param>
/// <param name="Vibrato">How far the pitch sways, as a share of it. The sway sets in gradually, as a player's does.</param>
/// <param name="Breath">The strength of the air noise.</param>
/// <param name="Detune">When not 0, a second player joins, this share of the pitch higher.</param>
/// <param name="Harmonics">The strength of each harmonic, from the first.</param>
public sealed record SustainedInstrument(double Attack, double Release, double Vibrato, double Breath, double Detune, double[] Harmonics)
    : IInstrument
{
    private const double VibratoHertz = 5;
    private const int WaveSamples = 4096;

    private readonly float[] _wave = [.. Enumerable.Range(0, WaveSamples).Select(i =>
        (float)Harmonics.Select((gain, index) => gain * Math.Sin(Math.Tau * (index + 1) * i / WaveSamples)).Sum())];

    public float[] Play(double hertz, double seconds)
    {
        var samples = new float[(int)((seconds + Release) * Clip.Rate)];
        var noise = new Random((int)hertz);
        double turns = 0, air = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Clip.Rate;
            var sway = Math.Sin(Math.Tau * VibratoHertz * time) * Math.Clamp((time - 0.2) / 0.5, 0, 1);
            turns += hertz * (1 + Vibrato * sway) / Clip.Rate;
            var tone = Detune == 0 ? WaveAt(turns) : 0.6 * WaveAt(turns) + 0.4 * WaveAt(turns * (1 + Detune));

            // Slow noise riding on the tone gathers around its harmonics, like air in a pipe; most of it comes at the start.
            air += 0.2 * (noise.NextDouble() * 2 - 1 - air);
            var breath = Breath * air * (1 + 3 / (1 + 40 * time));
            samples[i] = (float)(tone * (1 + breath + 12 * Vibrato * sway) / (1 + 0.25 * time));
        }

        Envelope.Apply(samples, Attack, Release);
        return samples;
    }

    private float WaveAt(double turns) => _wave[(long)(turns * WaveSamples) % WaveSamples];
}
