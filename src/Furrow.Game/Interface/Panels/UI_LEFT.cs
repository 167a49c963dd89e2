/*
 * Wires the four buttons of the left bar to their windows and keeps their visibility and badges up
 * to date. Initialize attaches the press handlers and draws the bar once; SetUi can then be called
 * again whenever unlocks change. Opening a window clears the way for later features, because the
 * bar records it in Gd_System, where ShowWhen looks up the teasing feature.
 */
namespace Furrow.Game.Interface;

/// <summary>The left bar: the features of lasting progress.</summary>
public sealed class UI_LEFT : Component
{
    public required FeatureButton Lab { get; init; }
    public required FeatureButton FarmBusiness { get; init; }
    public required FeatureButton Farmers { get; init; }
    public required FeatureButton Achievement { get; init; }

    private static GAME_DATA GD => DTCtr.GD;

    /// <summary>
    /// Call once, as each call adds another set of press handlers. The unlock state is passed as a
    /// function, so it is read at each press and a later unlock needs no new wiring.
    /// </summary>
    public void Initialize()
    {
        Lab.OnPress(() => GD.Gd_Lab.IsUnlock, Notice.LabLocked, BtShowLab);
        FarmBusiness.OnPress(() => GD.Gd_FarmBusiness.IsUnlock, Notice.BusinessLocked, BtShowFarmBusiness);
        Farmers.OnPress(() => GD.Gd_Farmers.IsUnlock, Notice.OutfitsLocked, BtShowFarmers);
        Achievement.OnPress(() => GD.Gd_Achievement.IsUnlock, Notice.AchievementsLocked, BtShowAchievement);
        SetUi();
    }

    public void SetUi()
    {
        Lab.ShowWhen(GD.Gd_Lab.IsUnlock, teasedBy: FuncType.FarmerBusiness);
        GD.Gd_Lab.CheckShowRedNoti(false);
        FarmBusiness.ShowWhen(GD.Gd_FarmBusiness.IsUnlock, teasedBy: FuncType.X2Gold);
        GD.Gd_FarmBusiness.CheckShowRedNoti(false);
        Farmers.ShowWhen(GD.Gd_Farmers.IsUnlock, teasedBy: FuncType.Store);
        GD.Gd_Farmers.CheckShowRedNoti(false);
        Achievement.ShowWhen(GD.Gd_Achievement.IsUnlock, teasedBy: FuncType.FarmerBusiness);
        GD.Gd_Achievement.CheckShowRedNoti(false);
    }

    /// <summary>Every product is at its top level and every big upgrade is bought. If so, the guide is offered the next move.</summary>
    public bool CheckAvailableBtFarmBusiness()
    {
        // The big upgrades are looked at only when all products are at their top.
        if (!GCtr.ins.blockDatas.IsAllItemMaxLevel || !PBigUpgradeCtr.ins.CheckFinishUpgrade())
            return false;
        GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.FirstAdvance);
        GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.SixthStage);
        return true;
    }

    /// <summary>
    /// Call after a purchase that may complete the stage.
    /// </summary>
    public void SetUiBtFarmBusiness()
    {
        // On stage 0 the big upgrades alone are enough to run the unlock tests, even with products
        // still below their top.
        if (GD.Gd_StageProfile.StageCurrent == 0 && PBigUpgradeCtr.ins.CheckFinishUpgrade())
            GCtr.ins.CheckUnlockFunctions(false);
        // This check also offers the guides, so they come before the unlock tests that follow.
        if (CheckAvailableBtFarmBusiness())
            GCtr.ins.CheckUnlockFunctions(false);
        GD.Gd_FarmBusiness.CheckShowRedNoti(false);
    }

    /// <summary>
    /// No click sound here, because OnPress plays it after the window opens.
    /// </summary>
    private static void BtShowLab()
    {
        GD.Gd_Lab.CheckShowRedNoti(true);
        PLabCtr.ins.Show(true);
        GD.Gd_System.SetAddFuncToLib(FuncType.Lab);
    }

    private static void BtShowAchievement()
    {
        GD.Gd_Achievement.CheckShowRedNoti(true);
        PAchievementCtr.ins.Show(true);
    }

    private static void BtShowFarmers()
    {
        GD.Gd_Farmers.CheckShowRedNoti(true);
        PFarmersCtr.ins.Show(true);
        GD.Gd_System.SetAddFuncToLib(FuncType.Farmers);
    }

    private static void BtShowFarmBusiness()
    {
        GD.Gd_FarmBusiness.CheckShowRedNoti(true);
        PFarmersBusinessCtr.ins.Show(true);
        GD.Gd_System.SetAddFuncToLib(FuncType.FarmerBusiness);
    }
}
