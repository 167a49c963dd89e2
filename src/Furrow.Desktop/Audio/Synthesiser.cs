/*
 * Renders in stages over one interleaved stereo buffer. Notes are synthesised in mono and panned
 * into the mix, each channel then passes through a Reverb of its own, and the result is scaled to
 * the score's peak and turned into 16-bit samples. A loop keeps its exact written length and wraps
 * whatever rings on, while other pieces get extra time for the room to fade and are then trimmed.
 */
namespace Furrow.Desktop.Audio;

/// <summary>Plays a score into a clip. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    public static Clip Render(Score score)
    {
        var frames = (int)Math.Round((score.Seconds + (score.Loops ? 0 : Reverb.TailSeconds)) * Clip.Rate);
        var mix = new float[frames * 2];
        // Notes alike in instrument, pitch and length are synthesised once and only mixed again
        // with their own start, gain and pan.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Hertz, note.Length)))
        {
            var sound = alike.Key.Instrument.Play(alike.Key.Hertz, alike.Key.Length);
            foreach (var note in alike)
                Add(mix, sound, note);
        }

        AddRoom(mix, channel: 0, new Reverb(spread: 0), score);
        AddRoom(mix, channel: 1, new Reverb(spread: 18), score);
        var samples = Normalise(mix, score.PeakDecibels);
        return new Clip(score.Loops ? samples : WithoutSilentEnd(samples));
    }

    private static void Add(float[] mix, float[] sound, Note note)
    {
        // Keeps the power equal across the stereo field: pan 0 gives both sides about 0.71, and
        // pan -1 gives left 1 and right 0.
        var (right, left) = MathF.SinCos((float)(note.Pan + 1) * MathF.PI / 4);
        // Rounding to a whole frame before doubling keeps the index even, on a left sample.
        var at = (int)(note.Start * Clip.Rate) * 2;
        foreach (var sample in sound)
        {
            // What rings past the end of a loop is heard at its start.
            at = at < mix.Length ? at : 0;
            mix[at++] += sample * (float)note.Gain * left;
            mix[at++] += sample * (float)note.Gain * right;
        }
    }

    private static void AddRoom(float[] mix, int channel, Reverb room, Score score)
    {
        // A loop starts in a room that still rings with its ending.
        var ending = score.Loops ? Math.Min(mix.Length, (int)(Reverb.TailSeconds * Clip.Rate) * 2) : 0;
        // The answers are dropped here; the pass only fills the room's delays.
        for (var i = mix.Length - ending + channel; i < mix.Length; i += 2)
            room.Next(mix[i]);

        for (var i = channel; i < mix.Length; i += 2)
            mix[i] += room.Next(mix[i]) * (float)score.Reverb;
    }

    private static short[] Normalise(float[] mix, double peakDecibels)
    {
        // Starts above zero so that a silent mix doesn't divide by zero.
        var loudest = float.Epsilon;
        foreach (var sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));

        // Levels above 0 dB count as 0, which keeps samples within 16 bits. At -12 dB the loudest
        // becomes about 8231.
        var scale = Math.Pow(10, Math.Min(0, peakDecibels) / 20) * short.MaxValue / loudest;
        return Array.ConvertAll(mix, sample => (short)Math.Round(sample * scale));
    }

    private static short[] WithoutSilentEnd(short[] samples)
    {
        var last = samples.AsSpan().LastIndexOfAnyExceptInRange((short)-2, (short)2);
        // Rounds up to a whole frame: a last index of 6 or 7 keeps 8 samples, and -1, when nothing
        // is audible, keeps none.
        return samples[..((last + 2) / 2 * 2)];
    }
}
