/*
 * Renders the shipped scores to samples and judges the sound by numbers: length, loudness, seams
 * and peaks. The clips are rendered once, when the class is first used, and shared by the tests,
 * which must therefore not change them. The mixer tests play these clips through fresh mixers, and
 * the last test feeds the score reader faulty text.
 */
using Furrow.Desktop.Audio;
using Furrow.Desktop.Files;

namespace Furrow.Tests.Desktop;

public sealed class SoundTests
{
    private const string Tune = "BgrMainGame";

    private static readonly ContentFolder Content = ContentFolder.BesideProgram();

    /// <summary>
    /// Keyed by file name without extension; two scores of the same name would make ToDictionary
    /// throw and fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, Clip> Clips = Content.List("audio")
        .Where(path => path.EndsWith(".score", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => Synthesiser.Render(ScoreReader.Read(Content.ReadText(path))));

    private static IEnumerable<Clip> Effects => Clips.Where(clip => clip.Key != Tune).Select(clip => clip.Value);

    [Fact]
    public void Every_sound_that_the_game_names_has_a_score() =>
        Assert.Equal(Enum.GetNames<MUSIC>().Concat(Enum.GetNames<SOUND>()).Order(), Clips.Keys.Order());

    [Fact]
    public void The_tune_is_long_and_loops_without_a_seam()
    {
        var tune = Clips[Tune].Samples;
        // A tenth of a second in samples, times 2 for the interleaved channels.
        var tenth = Clip.Rate / 10 * 2;
        // Puts the tune's end before its beginning, as the loop plays it, and keeps one channel.
        var around = tune[^tenth..].Concat(tune[..tenth]).Where((_, i) => i % 2 == 0).ToArray();
        // Measures how sharply the wave turns at three neighbouring samples: 3, 5, 7 gives 0,
        // while 3, 5, 1 gives |1 - 10 + 3| = 6.
        var bends = around.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * around[i + 1] + around[i])).ToArray();

        Assert.True(Clips[Tune].Seconds >= 45);
        // The join lies in the middle of the stretch, and these two bends are the ones that span
        // it.
        Assert.True(bends[(tenth / 2 - 2)..(tenth / 2)].Max() < bends.Max(), "The join is the sharpest bend in the wave: it clicks.");
        Assert.InRange(Decibels(tune.AsSpan(0, tenth)) - Decibels(tune.AsSpan(^tenth)), -6, 6);
    }

    [Fact]
    public void Effects_stand_above_the_music_and_start_and_end_in_silence() => Assert.All(Effects, effect =>
    {
        // Compares the effect's first tenth of a second with the average of the whole tune, so a
        // slow start counts against it.
        Assert.True(Decibels(effect.Samples.AsSpan(0, Clip.Rate / 10 * 2)) > Decibels(Clips[Tune].Samples) + 5);
        Assert.All(new[] { effect.Samples[0], effect.Samples[^1] }, sample => Assert.InRange(sample, -16, 16));
    });

    [Fact]
    public void Everything_at_once_is_loud_but_never_clips()
    {
        var mixer = new Mixer();
        var output = new float[Clip.Rate / 20 * 2];
        var peak = 0f;
        mixer.Loop(Clips[Tune]);
        // Forty fills of a twentieth of a second make two seconds, and all effects start again at
        // each one, so longer ones pile up. The peak must come near full scale, 1, without
        // reaching it.
        for (var round = 0; round < 40; round++)
        {
            foreach (var effect in Effects)
                mixer.Play(effect, volume: 1);
            mixer.Fill(output);
            peak = Math.Max(peak, output.Max(Math.Abs));
        }

        Assert.InRange(peak, 0.8f, 0.95f);
    }

    [Fact]
    public void Muted_music_is_silent_and_keeps_its_place()
    {
        Mixer muted = new() { MusicMuted = true }, plain = new();
        float[] heard = new float[Clip.Rate], expected = new float[Clip.Rate];
        muted.Loop(Clips[Tune]);
        plain.Loop(Clips[Tune]);

        muted.Fill(heard);
        plain.Fill(expected);
        Assert.Equal(0, heard.Max(Math.Abs));

        muted.MusicMuted = false;
        muted.Fill(heard);
        plain.Fill(expected);
        // Had muting paused the tune, the two mixers would now be apart. The last 100 samples are
        // compared, which leaves the start of the fill free to differ while the music comes back.
        Assert.Equal(expected[^100..], heard[^100..]);
    }

    /// <summary>
    /// An unknown voice, a note that does not exist, and two voices of unequal length in one block:
    /// a has three steps and b two, and the blame falls on b's line.
    /// </summary>
    [Theory]
    [InlineData("voice a kazoo gain 1 pan 0", "line 1")]
    [InlineData("voice a bell gain 1 pan 0\na G4 H4", "line 2")]
    [InlineData("voice a bell gain 1 pan 0\nvoice b bass gain 1 pan 0\na G4 - -\nb G2 -", "line 4")]
    public void A_mistake_in_a_score_names_its_line(string score, string line) =>
        Assert.StartsWith(line, Assert.Throws<FormatException>(() => ScoreReader.Read(score)).Message);

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 1000 gives 60. Pure silence gives minus
    /// infinity, and an empty span makes Average throw.
    /// </summary>
    private static double Decibels(ReadOnlySpan<short> samples) =>
        10 * Math.Log10(samples.ToArray().Average(sample => (double)sample * sample));
}
