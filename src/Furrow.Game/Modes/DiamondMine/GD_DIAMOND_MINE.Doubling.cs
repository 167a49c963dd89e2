namespace Furrow.Game.Modes;

// Doubled digging: for a while after a video, or for good once videos are gone.
public sealed partial class GD_DIAMOND_MINE
{
    /// <summary>The seconds of doubling that one video buys.</summary>
    public int GetValueTime() => (int)((Bonus.Of(CardLabType.X2DiamondTimeCard) + Config.TimeX2Diamond) * 60);

    /// <param name="isAddTime">The lab card has just gained a level, which also lengthens a doubling that is running.</param>
    public void SetupTimeX2Diamond(bool isAddTime)
    {
        if (!IsUnlock)
            return;
        TimeX2Diamond.FirstSetup(GetValueTime(), TIMERUN_TYPE.AddSeconds, $"{nameof(GD_DIAMOND_MINE)}.{nameof(TimeX2Diamond)}");
        if (isAddTime)
            TimeX2Diamond.SetAddTimeMore((int)(DTCtr.GC.Lab.X2DiamondTimeCard.CardValueUpPerLevel * 60), TIMERUN_TYPE.AddSeconds);
        SetUiX2Diamond();
    }

    public void SetX2Diamond(bool isX2)
    {
        var isForGood = !MCtr.ins.CheckAvailableAd();
        IsX2Diamond = isX2 || isForGood;
        if (isForGood)
            TimeX2Diamond.SetReset();
        else if (isX2)
            TimeX2Diamond.SetAddAndStartTime();
        Panel.SetUiBtX2Diamond();
    }

    public void SetUpdateTackX2Diamond()
    {
        if (TimeX2Diamond.CheckRunTime())
            MCtr.ins.AddTask(new TIMETASK_INFO(SetUiX2Diamond));
    }

    private bool SetUiX2Diamond()
    {
        if (!TimeX2Diamond.CheckRunTime())
            SetX2Diamond(false);
        Panel.SetUiTxTimeX2Diamond();
        return TimeX2Diamond.CheckRunTime();
    }
}
