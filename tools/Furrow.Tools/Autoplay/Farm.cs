namespace Furrow.Tools.Autoplay;

/// <summary>What a glance at the farm tells. It only reads: several of the game's own checks also redraw, or start a tutorial.</summary>
public static class Farm
{
    public static int Stage => DTCtr.GD.Gd_StageProfile.StageCurrent;

    public static float Gold => DTCtr.GD.Gd_Gold.Gold;

    public static float Gems => DTCtr.GD.Gd_Gem.Gem;

    /// <summary>Nothing is left to buy with gold on this stage.</summary>
    public static bool IsComplete => GCtr.ins.blockDatas.IsAllItemMaxLevel && PBigUpgradeCtr.ins.CheckFinishUpgrade();

    public static bool CanMoveOn => IsComplete && GCtr.ins.blockDatas.CheckGoldForUpgradeBusiness();

    public static bool CanBuySomething =>
        GCtr.ins.blockDatas.Entries.Values.Any(entry => entry._isUnlock && entry.CheckCanUpgrade())
        || (DTCtr.GD.Gd_Upgrade.IsUnlock && PBigUpgradeCtr.ins.CheckBtCanUpgradeAll());
}
