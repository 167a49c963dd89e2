namespace Furrow.Game.Core;

// Leaving, returning and quitting.
public sealed partial class MCtr
{
    private const int ReturnFrames = 5;

    private Presence _presence;

    /// <summary>The real time of the last moment seen, from which the time played since is counted.</summary>
    private double _realTimeSeen;

    private enum Presence
    {
        Playing,
        Away,

        /// <summary>Back, but waiting for the server's time or counting down. The absence has not been credited yet.</summary>
        Returning,
    }

    /// <inheritdoc cref="Presence.Returning"/>
    public bool IsReturning => _presence == Presence.Returning;

    /// <summary>Frames until a return is complete. Meanwhile the tick idles and no video starts.</summary>
    public int timeDelay { get; private set; }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!_isRunAd && SetPresent(hasFocus))
            LogForDevelopers(hasFocus ? "<color=green>in focus</color>" : "<color=green>out focus</color>");
    }

    /// <summary>During a video the focus tells nothing: the player has left only when the app stops running.</summary>
    public void OnApplicationPause(bool isPaused)
    {
        if (PluginManagersCtr.ins.isPlayVideo && SetPresent(!isPaused))
            LogForDevelopers(isPaused ? "<color=yellow>out pause</color>" : "<color=yellow>in pause</color>");
    }

    public void OnApplicationQuit()
    {
        if (!isPlayGame)
            return;

        // Whatever has been earned, but is still on its way to a wallet, goes into the last save.
        FinishDelayedWork();
        POfflineRewardCtr.ins.PayAtOnce();
        PoolCtr.ins.LandAllIcons();
        SaveOnLeaving();
    }

    protected override void Update()
    {
        if (timeDelay > 0 && --timeDelay == 0)
            CompleteReturn();
    }

    /// <summary>A reward that a video has earned, and that its owner gives a moment later, has not been given yet.</summary>
    public static bool IsRewardOnItsWay =>
        UiCtr.ins.uiBottom.IsBoostOnTheWay || BoxDiamondMineCtr.ins.IsX2Pending || BoxHotelCtr.ins.IsGuestOnTheWay;

    /// <summary>What has been paid for can't wait: the player may not come back, and a timer started on the frozen clock is lost.</summary>
    private static void FinishDelayedWork()
    {
        PluginManagersCtr.ins.FinishHandOver();
        UiCtr.ins.uiBottom.DelayCallX2Gold();
        BoxDiamondMineCtr.ins.DelayCallSetX2Diamond();
        BoxHotelCtr.ins.DelayCallSetX2Diamond();
        PFarmersBusinessCtr.ins.FinishAdvance();
        CharMafiaCtr.ins.PayAtOnce();
    }

    /// <returns>Whether this was a leaving or a return, and not news that has come twice.</returns>
    private bool SetPresent(bool isPresent)
    {
        if (!isPlayGame || isPresent == (_presence != Presence.Away))
            return false;

        if (isPresent)
            CallWhenActive();
        else
            CallWhenOut();
        return true;
    }

    private void CallWhenOut()
    {
        FinishDelayedWork();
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

    /// <summary>The absence has had its due: from now on the game runs, and each save sees it running.</summary>
    public void SetAbsenceSettled()
    {
        GD.Gd_System.SetAbsenceSettled();
        _realTimeSeen = Time.RealNow;
        _presence = Presence.Playing;
    }

    /// <summary>
    /// A save that sees the game running moves on the moment that the next absence counts from. Until an absence has been paid
    /// for, and while the clock stands, the moment stays where the absence began.
    /// </summary>
    public void MarkSeen()
    {
        if (!isPlayGame || _presence != Presence.Playing || BackendCtr.ins.isFakeTime)
            return;
        GD.Gd_System.SetSeen(TimeSpan.FromSeconds(Time.RealNow - _realTimeSeen));
        _realTimeSeen = Time.RealNow;
    }

    private void CompleteReturn()
    {
        GD.Gd_System.BeginAbsence(Device.Log);
        SetLoadAllTime();
        SetGameRuntime();
        POfflineRewardCtr.ins.Show(true);
        BoxDiamondMineCtr.ins.CheckDiamondOffline();
        GD.Gd_Hotel.CheckGemOffline();

        // Only after the absence is paid for: a doubling or a stay that began while the clock was frozen has no task, and would never end.
        GD.Gd_DiamondMine.SetupTimeX2Diamond(false);
        GD.Gd_Hotel.SetupTimeGuestInAllRooms(false);
        UpdateTasksToList();

        SetAbsenceSettled();
    }

    private static void SetLoadAllTime() => GD.Gd_X2Gold.SetLoadTimeX2Gold();

    private void LogForDevelopers(string line)
    {
        if (DTCtr.GC.System.IsShowLogView)
            Device.Log.Info(line);
    }
}
