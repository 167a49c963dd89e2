namespace Furrow.Desktop.Audio;

/// <summary>
/// Adds the music and the effects into one stream that never clips. The game's thread starts sounds while the sound card's
/// thread calls <see cref="Fill"/>.
/// </summary>
public sealed class Mixer
{
    private const float Ceiling = 0.9f;
    private const float LimiterRecoveryPerFrame = 1f / (Clip.Rate * 0.4f);
    private const float MusicFadePerFrame = 1f / (Clip.Rate * 0.15f);

    /// <summary>An effect asked for again within 40 ms is played once: copies that close only sound louder.</summary>
    private const int RepeatGapSamples = 2 * Clip.Rate / 25;

    private readonly Lock _lock = new();
    private readonly Voice[] _effects = new Voice[24];
    private int _nextEffect;
    private Clip? _music;
    private int _musicAt;
    private float _musicGain;
    private float _limiterGain = 1;

    /// <summary>Muted music fades out and keeps its place moving.</summary>
    public bool MusicMuted { get; set; }

    public void Loop(Clip music)
    {
        lock (_lock)
        {
            (_music, _musicAt, _musicGain) = (music, 0, 0);
        }
    }

    public void Play(Clip effect, float volume)
    {
        lock (_lock)
        {
            foreach (var voice in _effects)
            {
                if (ReferenceEquals(voice.Clip, effect) && voice.At < RepeatGapSamples)
                    return;
            }

            _effects[_nextEffect] = new Voice { Clip = effect, Volume = volume };
            _nextEffect = (_nextEffect + 1) % _effects.Length;
        }
    }

    /// <summary>Writes the next interleaved left and right samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            AddMusic(output);
            foreach (ref var voice in _effects.AsSpan())
                voice.AddTo(output);
        }

        Limit(output);
    }

    private void AddMusic(Span<float> output)
    {
        if (_music?.Samples is not { Length: > 0 } samples)
            return;

        var fade = MusicMuted ? -MusicFadePerFrame : MusicFadePerFrame;
        for (var i = 0; i < output.Length; i += 2)
        {
            _musicGain = Math.Clamp(_musicGain + fade, 0, 1);
            output[i] += samples[_musicAt] * _musicGain / short.MaxValue;
            output[i + 1] += samples[_musicAt + 1] * _musicGain / short.MaxValue;
            _musicAt = (_musicAt + 2) % samples.Length;
        }
    }

    /// <summary>Turns everything down at once when it would pass the ceiling, and slowly up again.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _limiterGain = Math.Min(_limiterGain + LimiterRecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }

    private struct Voice
    {
        public Clip? Clip;
        public int At;
        public float Volume;

        public void AddTo(Span<float> output)
        {
            if (Clip is null)
                return;

            var count = Math.Min(output.Length, Clip.Samples.Length - At);
            for (var i = 0; i < count; i++)
                output[i] += Clip.Samples[At++] * Volume / short.MaxValue;

            Clip = At < Clip.Samples.Length ? Clip : null;
        }
    }
}
