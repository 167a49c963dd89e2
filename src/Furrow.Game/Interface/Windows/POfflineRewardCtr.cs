namespace Furrow.Game.Interface;

/// <summary>
/// The gold for the time away. However the window goes, the offer is paid exactly once: until it is claimed it is part of
/// the progress, so every save keeps it owed and the next start offers it again.
/// </summary>
public sealed class POfflineRewardCtr : POPUP<POfflineRewardCtr>
{
    public const float _w = 581.64f;
    public const float _h = 80;

    /// <summary>What a full absence pays, however long the cap is.</summary>
    private const int PeriodsAtCap = 8;

    private bool _isShow;

    public required Label Gold { get; init; }
    public required Label TimeAway { get; init; }
    public required ProgressBar TimeBar { get; init; }
    public required Button Claim { get; init; }
    public required RaisedButton X2 { get; init; }
    public required Image X2Icon { get; init; }

    /// <summary>Opens only when at least one period is due.</summary>
    public override void Show(bool isShow)
    {
        if (!isShow)
        {
            base.Show(false);
        }
        else if (CheckShow())
        {
            _isShow = true;
            Run(OpenOnceGone());
        }

        // The player may have left while the last offer was still closing.
        IEnumerable<Wait> OpenOnceGone()
        {
            while (act)
                yield return Wait.Frame;
            base.Show(true);
        }
    }

    public override void BtBack()
    {
        if (IsOpen)
            PayAtOnce();
        base.BtBack();
    }

    /// <summary>
    /// The video has earned its reward, which is paid at once: a doubled amount still owed would be saved as the offer
    /// itself, and a start after a crash would offer to double it again.
    /// </summary>
    public void AdHandle()
    {
        if (!_isShow)
            return;
        SetGoldOwed(Owed.OfflineGoldOwed * 2);
        PayAtOnce();
        CloseOnceOpen();
    }

    /// <summary>Pays the offer, if one is still unclaimed.</summary>
    public void PayAtOnce()
    {
        if (!_isShow)
            return;
        _isShow = false;
        var gold = Owed.OfflineGoldOwed;
        (Owed.OfflineGoldOwed, Owed.OfflineTimeOwed) = (0, 0);
        GCtr.ins.SetCreateGoldsOnScreen(long.CreateSaturating(gold), WorldPosition, OrderLayerType.CreateFromPopup);
        DTCtr.GD.Gd_Achievement.ClaimOfflineRewards.SetAddExp();
    }

    protected override void Awake()
    {
        base.Awake();
        Claim.Clicked += BtBack;
        X2.Clicked += BtX2;
    }

    protected override void CallBackWhenShow()
    {
        var takesVideo = MCtr.ins.CheckAvailableAd();
        X2.Tone = takesVideo ? Tone.Neutral : Tone.Gold;
        X2Icon.Picture = Art.Picture(takesVideo ? "icons/video" : "hud/double_gold");
    }

    private static void BtX2() => PluginManagersCtr.ins.ShowRewardBasedVideo(RewardType.DoubledAwayReward, isShowWarning: true);

    private static GD_SYSTEM Owed => DTCtr.GD.Gd_System;

    /// <summary>An offer still owed from an earlier run is offered again, with whatever the absence since then adds.</summary>
    private bool CheckShow()
    {
        var away = Owed.GetTimeAway();
        if (_isShow || (away == TimeSpan.Zero && Owed.OfflineGoldOwed <= 0))
            return false;

        var rules = DTCtr.GC.System.OfflineReward;
        var cap = TimeSpan.FromMinutes(Math.Round(rules.MaxTime + Bonus.Of(CardLabType.OfflineRewardTimeCard)));
        var periods = rules.TimeX == 0 ? 0 : (int)away.TotalMinutes / rules.TimeX;
        if (away >= cap)
            (away, periods) = (cap, PeriodsAtCap);
        if (periods < 1 && Owed.OfflineGoldOwed <= 0)
            return false;

        float income = GCtr.ins.stageOrigin.GetTotalPriceSlotItems();
        var gold = periods < 1 ? 0 : (Bonus.Of(CardLabType.OfflineRewardBonusedCard) * income + income) * (rules.GoldX * periods);
        if (periods >= 1)
            Owed.OfflineTimeOwed += away.Ticks;
        SetGoldOwed(Owed.OfflineGoldOwed + gold);
        var shown = TimeSpan.FromTicks(Math.Min(Owed.OfflineTimeOwed, cap.Ticks));
        TimeAway.Text = "{0:00}h{1:00}/{2:00}h{3:00}".With((int)shown.TotalHours, shown.Minutes, (int)cap.TotalHours, cap.Minutes);
        TimeBar.Value = (float)(shown / cap);
        return true;
    }

    /// <summary>What the offer owes, kept in the progress and shown.</summary>
    private void SetGoldOwed(float gold) => (Owed.OfflineGoldOwed, Gold.Text) = (gold, FScript.FormatNumber(gold));
}
