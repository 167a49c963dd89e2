/*
 * Holds the unlock and the badge of the farm-business button. The badge stays lit while the
 * feature is new, or while the next stage can be paid for.
 */
namespace Furrow.Game.Interface;

/// <summary>The farm-business button, which opens once every big upgrade of a stage is bought.</summary>
public sealed class GD_FARMBUSINESS
{
    public bool IsUnlock;
    public bool IsShowRedNoti;

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !(forceUlock || PBigUpgradeCtr.ins.CheckFinishUpgrade()))
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiLeft.SetUi();
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        var bar = UiCtr.ins.uiLeft;
        var isWanted = IsShowRedNoti || (bar.CheckAvailableBtFarmBusiness() && GCtr.ins.blockDatas.CheckGoldForUpgradeBusiness());
        // Vibrates only when the badge turns on, since this check is repeated on gold refreshes
        // while the map is open.
        if (isWanted && !bar.FarmBusiness.Badge.Active)
            FScript.CallVibrate(Vibration.Peek, 2);
        bar.FarmBusiness.Badge.Active = isWanted;
    }
}
