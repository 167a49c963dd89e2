/*
 * Offers the reward of the row chosen in PAchievementCtr, single or doubled. X1 claims directly,
 * while X2 starts a video and the claim follows only when AdHandle is called. Both paths end in
 * Claim, which pays through PAchievementCtr and closes the popup.
 */
namespace Furrow.Game.Interface;

/// <summary>An achievement's reward: take it as it is, or doubled for a video.</summary>
public sealed class PClaimAchievementCtr : POPUP<PClaimAchievementCtr>
{
    private const float OpeningLock = 0.1f;
    private const float VideoLock = 1;

    public required Label Gem { get; init; }
    public required Button X1 { get; init; }
    public required Button X2 { get; init; }
    public required Node VideoIcon { get; init; }

    /// <summary>The video has earned its reward.</summary>
    public void AdHandle() => Claim(isX2: true);

    protected override void Awake()
    {
        base.Awake();
        X1.Clicked += BtX1;
        X2.Clicked += BtX2;
    }

    protected override void CallBackWhenShow()
    {
        // Claim leaves both buttons off, so each opening has to turn them on again, after a short
        // delay.
        After(OpeningLock, UnlockBt);
        Gem.Text = FScript.FormatNumber(PAchievementCtr.ins.GetReward());
        // With no ads available, only X2 remains, without its video icon.
        X1.Active = VideoIcon.Active = MCtr.ins.CheckAvailableAd();
    }

    private void BtX1()
    {
        AudioCtr.PlaySoundButton();
        Claim(isX2: false);
    }

    private void BtX2()
    {
        if (!PluginManagersCtr.ins.IsLoadAdVideo(isShowWarning: true))
            return;
        PluginManagersCtr.ins.ShowRewardBasedVideo(RewardType.DoubledAchievement, isShowWarning: false);
        X1.Interactable = X2.Interactable = false;
        // The buttons come back after a second, so the player can still choose if the video
        // brought no reward.
        After(VideoLock, UnlockBt);
    }

    private void Claim(bool isX2)
    {
        PAchievementCtr.ins.SetClaim(isX2);
        X1.Interactable = X2.Interactable = false;
        CloseOnceOpen();
    }

    private void UnlockBt()
    {
        X1.Interactable = X2.Interactable = true;
        Cancel(UnlockBt);
    }
}
