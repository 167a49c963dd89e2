/*
 * Shapes the two ends of a sample buffer in place with one smooth curve, as the last step of both
 * instruments' Play.
 */
namespace Furrow.Desktop.Audio;

internal static class Envelope
{
    /// <summary>Eases a note in and out, so that neither end clicks.</summary>
    public static void Apply(Span<float> samples, double attackSeconds, double releaseSeconds)
    {
        var attack = Math.Min(samples.Length, (int)(attackSeconds * Clip.Rate));
        for (var i = 0; i < attack; i++)
            samples[i] *= Ease((float)i / attack);

        var release = Math.Min(samples.Length, (int)(releaseSeconds * Clip.Rate));
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= Ease((float)i / release);
    }

    /// <summary>
    /// Climbs from 0 to 1 and is level at both ends; 0.25 gives about 0.16.
    /// </summary>
    private static float Ease(float x) => x * x * (3 - 2 * x);
}
