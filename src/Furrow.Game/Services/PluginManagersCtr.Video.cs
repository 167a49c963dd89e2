namespace Furrow.Game.Services;

/// <summary>The game's side of the video and analytics services. This half trades a watched video for a reward.</summary>
public sealed partial class PluginManagersCtr(IVideoService videos, IAnalyticsService analytics) : Controller<PluginManagersCtr>
{
    /// <summary>Real seconds from the end of a video to its reward.</summary>
    private const float _timeLoadAd = 0.1f;

    private readonly LoadCheck _loadAd = new();
    private IRewardedVideo? rewardedAd;
    private RewardType TypeVideo;
    private bool _isLoadAd;
    private bool _isHandingOver;

    /// <summary>The reward of the video on screen has been earned.</summary>
    private bool checkVideo;

    public bool isPlayVideo { get; private set; }

    public bool CheckLoadAd() => _loadAd.Poll(InitializeAd);

    /// <summary>Whether a reward can be had now. When only a video is lacking, one is requested for the next try.</summary>
    public bool IsLoadAdVideo(bool isShowWarning)
    {
        if (!_isLoadAd)
            return false;
        if (!MCtr.ins.CheckAvailableAd())
            return true;

        var isOnline = FScript.CheckConect();
        if (isOnline && rewardedAd is not null)
            return true;

        if (isShowWarning)
            QuickNotiOnScreen.ins.Show(Notice.NoVideo);
        if (isOnline)
            LoadRewardedAd();
        return false;
    }

    /// <summary>The entry of every reward request. One is served at a time: a second would take over the first one's video.</summary>
    /// <returns>Whether the request was taken.</returns>
    public bool ShowRewardBasedVideo(RewardType n, bool isShowWarning)
    {
        if (MCtr.ins.timeDelay > 0 || isPlayVideo || _isHandingOver || !IsLoadAdVideo(isShowWarning))
            return false;

        TypeVideo = n;
        if (!MCtr.ins.CheckAvailableAd())
        {
            Run(DelayCallBackWhenIsDoneVideo());
            return true;
        }

        isPlayVideo = true;
        MCtr.ins.ShowProcessedPanel(true);
        AudioCtr.ins.SetMute(true);
        ShowRewardedAd();
        return true;
    }

    /// <summary>Gives its owner the reward that has been earned, if one is waiting.</summary>
    public void FinishHandOver()
    {
        if (!_isHandingOver)
            return;

        _isHandingOver = false;
        HandOver(TypeVideo);
        if (MCtr.ins.CheckAvailableAd())
            SetTrackingVideoCount();
        OnVideoClosed();
        Run(SaveOnceGiven());
    }

    private void InitializeAd() => videos.Start(MCtr.ins.App.Video,
        done: () =>
        {
            LoadRewardedAd();
            _isLoadAd = true;
            _loadAd.Finish();
        },
        failed: error =>
        {
            Device.Log.Error($"The video service could not be started: {error}");
            _loadAd.Finish();
        });

    private void LoadRewardedAd()
    {
        rewardedAd?.Dispose();
        rewardedAd = null;
        videos.Load(Hold, error => Device.Log.Error("Rewarded ad failed to load an ad with error : " + error));
    }

    private void Hold(IRewardedVideo video)
    {
        // Several requests can be under way at once, and the video that answered first may be on screen by now.
        if (rewardedAd is not null)
        {
            video.Dispose();
            return;
        }

        rewardedAd = video;
        RegisterEventHandlers(video);
    }

    private void RegisterEventHandlers(IRewardedVideo video)
    {
        video.Opened += () => Cancel(OnVideoSilent);
        video.Closed += OnContentClosed;
        video.FailedToOpen += OnFailedToOpen;
    }

    private void ShowRewardedAd()
    {
        if (rewardedAd is not { CanShow: true } video)
        {
            OnVideoClosed();
            LoadRewardedAd();
            return;
        }

        checkVideo = false;
        AfterRealTime(LoadCheck.PatienceSeconds, OnVideoSilent);
        video.Show(earned: () => checkVideo = true);
    }

    private void OnContentClosed()
    {
        if (checkVideo)
            Run(DelayCallBackWhenIsDoneVideo());
        else
            OnVideoClosed();
        LoadRewardedAd();
    }

    /// <summary>A video that never opens must not leave the game paused behind the panel for good.</summary>
    private void OnVideoSilent() => OnFailedToOpen("no answer");

    private void OnFailedToOpen(string error)
    {
        OnVideoClosed();
        LoadRewardedAd();
        Device.Log.Error("Rewarded ad failed to open full screen content with error : " + error);
    }

    private IEnumerable<Wait> DelayCallBackWhenIsDoneVideo()
    {
        _isHandingOver = true;
        yield return Wait.RealSeconds(_timeLoadAd);
        FinishHandOver();
    }

    /// <summary>A video's reward is saved as soon as it has been given, so that the program dying next takes nothing back.</summary>
    private static IEnumerable<Wait> SaveOnceGiven()
    {
        while (MCtr.IsRewardOnItsWay)
            yield return Wait.Frame;
        DTCtr.ins.SaveAllGameData(false);
    }

    private static void HandOver(RewardType reward)
    {
        switch (reward)
        {
            case RewardType.DoubledGold:
                UiCtr.ins.uiBottom.AdHandleBtX2Gold();
                break;
            case RewardType.Visitor:
                PBigRewardCtr.ins.AdHandle();
                break;
            case RewardType.DoubledAwayReward:
                POfflineRewardCtr.ins.AdHandle();
                break;
            case RewardType.DoubledAchievement:
                PClaimAchievementCtr.ins.AdHandle();
                break;
            case RewardType.DoubledDiamonds:
                BoxDiamondMineCtr.ins.AdHandle();
                break;
            case RewardType.HotelGuest:
                BoxHotelCtr.ins.AdHandle();
                break;
        }
    }

    private void OnVideoClosed()
    {
        Cancel(OnVideoSilent);
        UiCtr.ins.uiBottom.SetUiBtX2Gold();
        isPlayVideo = false;
        MCtr.ins.ShowProcessedPanel(false);
        if (MCtr.ins.CheckAvailableAd())
            AudioCtr.ins.SetMute(false);
    }
}
