namespace Furrow.Game.Interface;

/// <summary>The packs that the player owns, and the free gem pack.</summary>
public sealed class GD_STORE
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public bool IsUnlockStarterPack;
    public bool IsUnlockMasterPack;
    public bool IsUnlockWisdomPack;
    public bool IsUnlockUnstoppablePack;
    public TIMERUN_INFO TimeFreeToClaimGem = new();
    public int CountBuyResourcePack;

    /// <summary>What the owned packs multiply every sale price by.</summary>
    public float GetGoldIncome()
    {
        var store = DTCtr.GC.Stores;
        return (IsUnlockStarterPack ? store.StarterPack.GoldIncome : 1)
            * (IsUnlockMasterPack ? store.MasterPack.GoldIncome : 1)
            * (IsUnlockWisdomPack ? store.WisdomPack.GoldIncome : 1);
    }
}
