namespace Furrow.Game.Services;

/// <summary>A loaded video, good for one showing. Once disposed of, it shows nothing and reports nothing.</summary>
public interface IRewardedVideo : IDisposable
{
    event Action Opened;

    /// <summary>Whether or not the reward was earned.</summary>
    event Action Closed;

    event Action<string> FailedToOpen;

    bool CanShow { get; }

    /// <param name="earned">Called before <see cref="Closed"/>, if enough of the video was watched.</param>
    void Show(Action earned);
}
