namespace Furrow.Game.Stages;

/// <summary>The visitor, who walks in now and then and offers a purse of gold for a video.</summary>
public sealed class CharMafiaCtr : CharacterCtr
{
    private const int SpotIndex = 5;
    private const float DecisionDelay = 1;
    private const float AdFreeDelay = 0.1f;

    private Status _status;
    private int _nShow;
    private long _goldReward;

    /// <summary>When the next visit starts.</summary>
    private DateTime _time;

    /// <summary>When the offer lapses; null while no countdown runs.</summary>
    private DateTime? _time2;
    private bool _isWatchVideo;

    public CharMafiaCtr() => ins = this;

    private enum Status
    {
        Away,
        WalkingIn,
        Offering,
        Decided,
        WalkingOut,
    }

    public static CharMafiaCtr ins { get; private set; } = null!;

    public required Button TapArea { get; init; }

    /// <summary>The offer is open.</summary>
    public bool _isReady => _status == Status.Offering;

    private static GC_MAFIA_CHAR Config => DTCtr.GC.System.MafiaChar;

    private Vector2 Entrance => _path[0];

    private Vector2 Spot => _path[1];

    public long GetRewardValue() => _goldReward;

    /// <summary>Puts the next visit a full wait from now, unless the visitor is on the farm.</summary>
    public void SetTime()
    {
        if (_status == Status.Away)
            _time = FScript.GetCurrentTime().AddMinutes(Config.TimeToShow);
    }

    /// <summary>Once a second.</summary>
    public void CheckToCall()
    {
        if (_status != Status.Away)
            SetCountDownToGetOut();
        else if (_time < FScript.GetCurrentTime())
            CallShow();
    }

    /// <summary>Starts the countdown afresh while the visitor is on the farm, even in the second after his offer closed.</summary>
    public void SetTimeGetOut()
    {
        if (_status != Status.Away)
            _time2 = FScript.GetCurrentTime().AddSeconds(Config.TimeToGetOut);
    }

    /// <summary>Closes the offer, paid or not. Only the first decision counts.</summary>
    public void GetReward(bool isWatchVideo) => Decide(isWatchVideo, DecisionDelay);

    /// <summary>Acts now on a decision that is still waiting out its delay.</summary>
    public void PayAtOnce()
    {
        if (_status == Status.Decided)
            DelayProcessReward();
    }

    public void BtWatchVideo()
    {
        if (!_isReady)
            return;

        _time2 = null;
        if (MCtr.ins.CheckAvailableAd())
            PBigRewardCtr.ins.Show(true);
        else
            Decide(true, AdFreeDelay);
        AudioCtr.PlaySoundButton();
    }

    protected override void Awake()
    {
        TapArea.Clicked += BtWatchVideo;
        Active = false;
    }

    protected override void RunStatus()
    {
        if (_status == Status.WalkingIn && Moves(Spot))
        {
            MakeOffer();
        }
        else if (_status == Status.WalkingOut && Moves(Entrance))
        {
            (_status, Active) = (Status.Away, false);
            SetTime();
        }
    }

    private void CallShow()
    {
        _nShow = Math.Min(_nShow + 1, Config.TheNumberOfOccurrences);
        var point = GCtr.ins.stageOrigin.Parts.CustomerPoints[SpotIndex];
        SetLoadPaths([point + new Vector2(0, 5), point - Vector2.UnitY]);
        SetPos(Entrance);
        SetAnimStartus(strTx.Move);
        (_status, Active) = (Status.WalkingIn, true);
    }

    private void MakeOffer()
    {
        SetAndCalculateReward();
        SetAnimStartus(strTx.Idle);
        _status = Status.Offering;
        UiCtr.ins.uiRight.SetShowBtMafia(true, _goldReward);
        SetTimeGetOut();
        FScript.CallVibrate(Vibration.Pop, 1);
    }

    private void SetAndCalculateReward()
    {
        var gold = GCtr.ins.stageOrigin.GetTotalPriceSlotItems() * ((long)Config.ValueX + _nShow);
        _goldReward = gold + (long)(Bonus.Of(ItemTypeFarmers.GoldBussinessGuy) * gold);
    }

    private void SetCountDownToGetOut()
    {
        if (_time2 - FScript.GetCurrentTime() is not { } left)
            return;
        if (left <= TimeSpan.Zero)
        {
            _time2 = null;
            GetReward(false);
        }
        else
            UiCtr.ins.uiRight.SetUiBarTimeMafia((left.Seconds + 1) / Config.TimeToGetOut);
    }

    private void Decide(bool pays, float delay)
    {
        if (!_isReady)
            return;
        (_status, _isWatchVideo) = (Status.Decided, pays);

        // The button stays up until he turns away, its bar running on as the countdown does; a press on it meanwhile does
        // nothing (BtWatchVideo).
        After(delay, DelayProcessReward);
    }

    private void DelayProcessReward()
    {
        Cancel(DelayProcessReward);
        (_status, _time2) = (Status.WalkingOut, null);
        SetAnimStartus(strTx.Move);
        if (_isWatchVideo)
        {
            GCtr.ins.SetCreateGoldsOnScreen(_goldReward, WorldPosition, OrderLayerType.CreateFromChar);
            AudioCtr.Plays(SOUND.goldRewardMafia);
            PQuickPacksCtr.ins.SetCountToShow(TypeShowAdQuickPack.Mafia);
        }

        UiCtr.ins.uiRight.SetShowBtMafia(false);
    }
}
