namespace Furrow.Game.Interface;

/// <summary>Doubled gold. Each video spends one of three charges, and the boost lasts until all are back.</summary>
public sealed class GD_X2GOLD
{
    public const int Charges = 3;

    private const float BaseSeconds = 300;
    private const float BaseFactor = 2;

    public bool IsUnlock;
    public bool IsShowRedNoti;

    /// <summary>The factor in force; 1 while the boost is off.</summary>
    public float IsX2Gold = 1;
    public bool IsStart;
    public TIMERUN2_INFO TimeAd = new();

    private readonly OrdersToUnlock _orders = new(4);

    /// <summary>Without videos there are no charges to keep: the boost is on for good.</summary>
    private static bool UsesCharges => MCtr.ins.CheckAvailableAd();

    private static UI_BOTTOM Bar => UiCtr.ins.uiBottom;

    public float GetValueX2() => BaseFactor + Bonus.Of(CardLabType.AdBonusCard);

    /// <summary>The seconds that one video adds.</summary>
    public int GetValueTime() => (int)(BaseSeconds + Bonus.Of(CardLabType.AdTimeCard));

    /// <summary>Counts one paid order.</summary>
    public void ActionToUnlock() => _orders.Count(IsUnlock);

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !(forceUlock || _orders.IsReached))
            return;
        IsUnlock = IsShowRedNoti = true;
        Bar.SetUi();
    }

    public void SetupTime()
    {
        if (UsesCharges)
            TimeAd.FirstSetup(Charges, GetValueTime(), TIMERUN_TYPE.AddSeconds, $"{nameof(GD_X2GOLD)}.{nameof(TimeAd)}");
    }

    public void SetStartX2Gold(bool isStart)
    {
        IsStart = isStart || !UsesCharges;
        if (!UsesCharges)
            TimeAd.SetReset();
        else if (isStart)
            TimeAd.Amortize();
        else
            FScript.CallVibrate(Vibration.Peek, 2);

        if (IsStart)
            Bar.SetUiBtX2Gold();
        GCtr.ins.SetUpdateBlockDatas();
        BoxUpgradeSlotCtr.ins.SetUi();
    }

    public void SetUpdateX2Gold() => IsX2Gold = IsStart ? GetValueX2() : 1;

    public void SetUpdateTackX2Gold()
    {
        if (UsesCharges && !TimeAd.CheckIsFullTimes())
            MCtr.ins.AddTask(new TIMETASK_INFO(SetUiTxTimeToX2Gold));
    }

    /// <summary>The charges, and so the boost, stand still while the player is away.</summary>
    public void SetSaveTimeX2Gold()
    {
        if (UsesCharges)
            TimeAd.SaveTime();
    }

    public void SetLoadTimeX2Gold()
    {
        if (UsesCharges)
            TimeAd.SetLoadTime();
    }

    private bool SetUiTxTimeToX2Gold()
    {
        TimeAd.CheckEndPerTimes(Bar.SetUiBtX2Gold);
        Bar.SetUiTxTimeX2Gold();
        return !TimeAd.CheckIsFullTimes();
    }
}
