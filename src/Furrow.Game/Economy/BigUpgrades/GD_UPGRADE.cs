/*
 * Keeps whether the big-upgrade button is open and whether its badge is due, with paid orders
 * counted first and CheckSetUnlock then acting on the count.
 */
namespace Furrow.Game.Economy;

/// <summary>The big-upgrade button, which opens at the second sale of a run.</summary>
public sealed class GD_UPGRADE
{
    public bool IsUnlock;
    public bool IsShowRedNoti;

    private readonly OrdersToUnlock _orders = new(2);

    /// <summary>Counts one paid order.</summary>
    public void ActionToUnlock() => _orders.Count(IsUnlock);

    /// <summary>
    /// Acts once: after unlocking, later calls return early, so the tutorial isn't requested again.
    /// </summary>
    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !(forceUlock || _orders.IsReached))
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiBottom.SetUi();
        DTCtr.GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.BigUpgrades);
    }

    /// <summary>
    /// A click clears the saved flag, yet the badge stays lit while an unbought upgrade is
    /// affordable.
    /// </summary>
    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiBottom.Upgrades.Badge.Active = IsShowRedNoti || PBigUpgradeCtr.ins.CheckBtCanUpgradeAll();
    }
}
