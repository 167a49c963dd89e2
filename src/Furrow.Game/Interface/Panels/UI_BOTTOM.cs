namespace Furrow.Game.Interface;

/// <summary>The bottom bar: the store, doubled gold and the big upgrades.</summary>
public sealed class UI_BOTTOM : Component
{
    private const float BoostDelay = 1.2f;


    public required FeatureButton Store { get; init; }
    public required FeatureButton Upgrades { get; init; }
    public required RaisedButton X2Gold { get; init; }
    public required Label X2Factor { get; init; }

    /// <summary>What a video gives, or that none is needed.</summary>
    public required Label X2Offer { get; init; }

    /// <summary>The row of the timer and the charges, shown while the boost runs.</summary>
    public required Node X2Running { get; init; }
    public required Label X2Timer { get; init; }
    public required Image X2Charges { get; init; }

    /// <summary>A video has earned the boost, which starts a moment later.</summary>
    public bool IsBoostOnTheWay { get; private set; }

    private static GAME_DATA GD => DTCtr.GD;

    public void Initialize()
    {
        Store.OnPress(() => GD.Gd_store.IsUnlock, Notice.StoreLocked, BtShowStore);
        X2Gold.Pressed += BtStartX2Gold;
        Upgrades.Pressed += BtShowUpgrade;
    }

    public void SetUi()
    {
        Store.ShowWhen(GD.Gd_store.IsUnlock, teasedBy: FuncType.FarmerBusiness);
        GD.Gd_store.CheckShowRedNoti(false);
        X2Gold.Active = GD.Gd_X2Gold.IsUnlock;
        SetUiBtX2Gold();
        Upgrades.Active = GD.Gd_Upgrade.IsUnlock;
        GD.Gd_Upgrade.CheckShowRedNoti(false);
    }

    /// <summary>Draws the button's state. This is also where the boost ends, once all its charges are back.</summary>
    public void SetUiBtX2Gold()
    {
        var boost = GD.Gd_X2Gold;
        var charges = boost.TimeAd.times;
        var isUnlimited = !MCtr.ins.CheckAvailableAd();
        var isFull = charges == GD_X2GOLD.Charges;
        if (isFull && !isUnlimited && boost.IsStart)
            boost.SetStartX2Gold(false);

        var duration = DurationText(TimeSpan.FromSeconds(boost.GetValueTime()));
        (X2Gold.Tone, X2Gold.Interactable, X2Offer.Text) = charges switch
        {
            _ when isUnlimited => (Tone.Gold, false, LocalizationCtr.GetText("tx54")),
            GD_X2GOLD.Charges => (Tone.Neutral, true, $"{LocalizationCtr.GetText("tx0")} {duration}"),
            1 or 2 => (Tone.Gold, true, CharTx.Plus + duration),
            _ => (Tone.Muted, false, LocalizationCtr.GetText("tx0")),
        };
        X2Factor.Text = strTx.Multiplier.With(boost.GetValueX2());
        X2Running.Active = !isUnlimited && !isFull;
        X2Charges.Picture = Art.Picture($"hud/charges_{(charges is 1 or 2 ? charges : 0)}");
        SetUiTxTimeX2Gold();
    }

    public void SetUiTxTimeX2Gold()
    {
        var left = new TimeSpan(Math.Max(0, GD.Gd_X2Gold.TimeAd.GetTimeOut(true).Ticks));
        X2Timer.Text = $"{left.Minutes}:{left.Seconds}{CharTx.Seconds}";
    }

    /// <summary>The doubled-gold video has earned its reward.</summary>
    public void AdHandleBtX2Gold()
    {
        IsBoostOnTheWay = true;
        After(BoostDelay, DelayCallX2Gold);
    }

    /// <summary>Starts the boost that a video has earned, if one is on the way.</summary>
    public void DelayCallX2Gold()
    {
        if (!IsBoostOnTheWay)
            return;
        IsBoostOnTheWay = false;
        GD.Gd_X2Gold.SetStartX2Gold(true);
        AudioCtr.Plays(SOUND.x2Gold);
        Cancel(DelayCallX2Gold);
        PQuickPacksCtr.ins.SetCountToShow(TypeShowAdQuickPack.X2Gold);
    }

    private static string DurationText(TimeSpan time) =>
        time.TotalMinutes <= 5 ? strTx.Minutes.With((float)time.TotalMinutes) : $"{time.Minutes}m{time.Seconds}{CharTx.Seconds}";

    private void BtStartX2Gold()
    {
        // A second video now would take the place of the reward that is still to arrive.
        if (IsBoostOnTheWay)
            return;

        // Switched off first: a request that ends at once redraws the button before it returns.
        X2Gold.Interactable = false;
        if (!PluginManagersCtr.ins.ShowRewardBasedVideo(RewardType.DoubledGold, isShowWarning: true))
            X2Gold.Interactable = true;
        GD.Gd_System.SetAddFuncToLib(FuncType.X2Gold);
        AudioCtr.Plays(SOUND.click);
    }

    private static void BtShowStore()
    {
        GD.Gd_store.CheckShowRedNoti(true);
        PStoreCtr.ins.Show(true);
        GD.Gd_System.SetAddFuncToLib(FuncType.Store);
    }

    private static void BtShowUpgrade()
    {
        GD.Gd_Upgrade.CheckShowRedNoti(true);
        PBigUpgradeCtr.ins.Show(true);
        AudioCtr.Plays(SOUND.click);
    }
}
