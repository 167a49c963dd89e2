namespace Furrow.Game.Stages;

/// <summary>The visitor's offer: his gold for a video.</summary>
public sealed class PBigRewardCtr : POPUP<PBigRewardCtr>
{
    /// <summary>The video has been asked for since the window opened.</summary>
    private bool _isYes;

    public required Label Gold { get; init; }
    public required Button No { get; init; }
    public required Button Yes { get; init; }

    public override void BtBack()
    {
        // While the window is still opening it stays, and so must the offer.
        if (IsOpen)
            CharMafiaCtr.ins.SetTimeGetOut();
        base.BtBack();
    }

    /// <summary>The video has earned its reward.</summary>
    public void AdHandle() => Answer(true);

    protected override void Awake()
    {
        base.Awake();
        No.Clicked += BtNo;
        Yes.Clicked += BtYes;
    }

    protected override void CallBackWhenShow() => SetUi();

    private void SetUi()
    {
        _isYes = false;
        Gold.Text = FScript.FormatNumber(CharMafiaCtr.ins.GetRewardValue());
    }

    private void BtYes()
    {
        if (!_isYes && CharMafiaCtr.ins._isReady)
            _isYes = PluginManagersCtr.ins.ShowRewardBasedVideo(RewardType.Visitor, isShowWarning: true);
    }

    private void BtNo() => Answer(false);

    private void Answer(bool pays)
    {
        CharMafiaCtr.ins.GetReward(pays);
        CloseOnceOpen();
    }
}
