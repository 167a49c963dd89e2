namespace Furrow.Game.Interface;

// The free gem pack and its countdown.
public sealed partial class GD_STORE
{
    private bool ClaimsByItself => IsUnlockUnstoppablePack && Unstoppable.IsAutoClaimGemInStore;

    /// <summary>Goes by the deadline alone: under a frozen clock no countdown runs, yet this one has not ended.</summary>
    public bool IsFreePackReady() => TimeFreeToClaimGem.GetTimeOut() <= TimeSpan.Zero;

    public long GetFreePackGems() => (long)PackType.ResourceFreePack.Gems() + (ClaimsByItself ? Unstoppable.GemFreePerTime : 0);

    public void SetupTime() => TimeFreeToClaimGem.FirstSetup(DTCtr.GC.Stores.TimeFreePack, TIMERUN_TYPE.AddMinutes, $"{nameof(GD_STORE)}.{nameof(TimeFreeToClaimGem)}");

    public void SetUpdateTackFreePack()
    {
        if (!IsFreePackReady())
            MCtr.ins.AddTask(new TIMETASK_INFO(SetUiFreGemPack));
        else if (ClaimsByItself)
            AutoClaim();
    }

    private void AutoClaim() => SetUnlockPack(PackType.ResourceFreePack, Scene.Current.Camera.WorldPosition);

    private long TakeFreePack()
    {
        // Another timer can set off an automatic claim before the start has given this one its duration.
        SetupTime();
        TimeFreeToClaimGem.SetAddAndStartTime();
        PStoreCtr.ins.FreePack.SetUi();
        CheckShowRedNoti(false);
        if (DTCtr.GD.Gd_Lab.IsUnlock)
            NotiCtr.ins.GetPermission();
        return GetFreePackGems();
    }

    private bool SetUiFreGemPack()
    {
        if (!IsFreePackReady())
        {
            PStoreCtr.ins.FreePack.SetUiFreeGemPackTime();
            return true;
        }

        if (ClaimsByItself)
        {
            AutoClaim();
            return true;
        }

        CheckShowRedNoti(false);
        PStoreCtr.ins.FreePack.SetUi();
        FScript.CallVibrate(Vibration.Pop, 1);
        return false;
    }
}
