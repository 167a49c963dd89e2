namespace Furrow.Engine;

/// <summary>One looping music source and any number of one-shot effects. Clips are named as their scores in <c>audio/</c>.</summary>
public interface IAudio
{
    bool IsMusicPlaying { get; }

    /// <summary>Muted music keeps its place.</summary>
    bool IsMusicMuted { get; set; }

    /// <summary>Starts the clip from its beginning.</summary>
    void PlayMusic(string clip);

    void PlayEffect(string clip, float volume);
}
