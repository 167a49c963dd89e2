namespace Furrow.Game.Services;

/// <summary>Rewarded videos. A request ends in one of its two callbacks, the second with an error's text, or never.</summary>
public interface IVideoService
{
    void Start(VideoSettings settings, Action done, Action<string> failed);

    /// <summary>Asks for one video of the ad unit and keyword that the service was started with.</summary>
    void Load(Action<IRewardedVideo> done, Action<string> failed);
}
