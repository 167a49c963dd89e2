namespace Furrow.Game.Core;

// Leaving, returning and quitting.
public sealed partial class MCtr
{
    private const int ReturnFrames = 5;

    private Presence _presence;

    private enum Presence
    {
        Playing,
        Away,

        /// <summary>Back, but waiting for the server's time or counting down. The absence has not been credited yet.</summary>
        Returning,
    }

    /// <summary>Frames until a return is complete. Meanwhile the tick idles and no video starts.</summary>
    public int timeDelay { get; private set; }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!isPlayGame)
            return;

        if (hasFocus && _presence == Presence.Away)
        {
            CallWhenActive();
            LogForDevelopers("<color=green>in focus</color>");
        }
        else if (!hasFocus && _presence != Presence.Away && !_isRunAd)
        {
            CallWhenOut();
            LogForDevelopers("<color=green>out focus</color>");
        }
    }

    public void OnApplicationQuit()
    {
        if (!isPlayGame)
            return;

        // Whatever has been earned or paid for, but is still on its way, goes into the last save.
        PluginManagersCtr.ins.FinishHandOver();
        UiCtr.ins.uiBottom.DelayCallX2Gold();
        CharMafiaCtr.ins.PayAtOnce();
        POfflineRewardCtr.ins.PayAtOnce();
        BoxDiamondMineCtr.ins.DelayCallSetX2Diamond();
        BoxHotelCtr.ins.DelayCallSetX2Diamond();
        PFarmersBusinessCtr.ins.FinishAdvance();
        PoolCtr.ins.LandAllIcons();
        SaveOnLeaving();
    }

    protected override void Update()
    {
        if (timeDelay > 0 && --timeDelay == 0)
            CompleteReturn();
    }

    private void CallWhenOut()
    {
        // These start a timer, which must not be set by the frozen clock of the return.
        BoxDiamondMineCtr.ins.DelayCallSetX2Diamond();
        BoxHotelCtr.ins.DelayCallSetX2Diamond();
        PFarmersBusinessCtr.ins.FinishAdvance();
        SaveOnLeaving();
        BackendCtr.ins.SetFakeTime(true);
        (_presence, timeDelay) = (Presence.Away, 0);
    }

    /// <summary>An absence that has not been credited yet keeps the time at which it began.</summary>
    private void SaveOnLeaving()
    {
        DTCtr.ins.SaveAllGameData(isSaveTimeQuit: _presence == Presence.Playing);
        NotiCtr.ins.PushNotiAlls();
    }

    private void CallWhenActive()
    {
        _presence = Presence.Returning;
        BackendCtr.ins.CheckLocalTimeOffset(() =>
        {
            timeDelay = ReturnFrames;
            NotiCtr.ins.ResetNoti();
        });
    }

    private void CompleteReturn()
    {
        GD.Gd_X2Gold.SetLoadTimeX2Gold();
        SetGameRuntime();
        POfflineRewardCtr.ins.Show(true);
        BoxDiamondMineCtr.ins.CheckDiamondOffline();
        GD.Gd_Hotel.CheckGemOffline();
        GD.Gd_System.SetAbsenceSettled();
        _presence = Presence.Playing;
    }

    private void LogForDevelopers(string line)
    {
        if (DTCtr.GC.System.IsShowLogView)
            Device.Log.Info(line);
    }
}
