namespace Furrow.Game.Economy;

/// <summary>The big-upgrade button, which opens at the second sale of a run.</summary>
public sealed class GD_UPGRADE
{
    private const int NumberOfConditionsToUnlockMax = 2;

    public bool IsUnlock;
    public bool IsShowRedNoti;

    private int NumberOfConditionsToUnlock;

    /// <summary>Counts one paid order.</summary>
    public void ActionToUnlock()
    {
        if (!IsUnlock && ++NumberOfConditionsToUnlock >= NumberOfConditionsToUnlockMax)
            GCtr.ins.CheckUnlockFunctions(false);
    }

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !(forceUlock || NumberOfConditionsToUnlock >= NumberOfConditionsToUnlockMax))
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiBottom.SetUi();
        DTCtr.GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.BigUpgrades);
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiBottom.Upgrades.Badge.Active = IsShowRedNoti || PBigUpgradeCtr.ins.CheckBtCanUpgradeAll();
    }
}
