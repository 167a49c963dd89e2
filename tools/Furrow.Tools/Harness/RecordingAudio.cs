/*
 * Plays nothing, and counts effects by clip name while noting whether music was ever started.
 */
namespace Furrow.Tools.Harness;

public sealed class RecordingAudio : IAudio
{
    /// <summary>How often each effect has played.</summary>
    private readonly Dictionary<string, int> _effects = [];

    public bool IsMusicPlaying { get; private set; }

    public bool IsMusicMuted { get; set; }

    /// <summary>
    /// Finds the count only if the clip was played under the enum member's exact name; an effect
    /// never played gives 0.
    /// </summary>
    public int Played(SOUND sound) => _effects.GetValueOrDefault(sound.ToString());

    /// <summary>
    /// Nothing sets this back to false, and muting leaves it as it is.
    /// </summary>
    public void PlayMusic(string clip) => IsMusicPlaying = true;

    public void PlayEffect(string clip, float volume) => _effects[clip] = _effects.GetValueOrDefault(clip) + 1;
}
