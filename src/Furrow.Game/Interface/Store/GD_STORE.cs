namespace Furrow.Game.Interface;

/// <summary>The packs that the player owns, and the grant of each.</summary>
public sealed partial class GD_STORE
{
    /// <summary>The share that a gem pack pays on top, by the number of gem packs taken before it.</summary>
    private static readonly float[] _resources_bonus = [0.5f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1];

    public bool IsUnlock;
    public bool IsShowRedNoti;
    public bool IsUnlockStarterPack;
    public bool IsUnlockMasterPack;
    public bool IsUnlockWisdomPack;
    public bool IsUnlockUnstoppablePack;
    public TIMERUN_INFO TimeFreeToClaimGem = new();
    public int CountBuyResourcePack;

    /// <summary>The count at which the gem packs' bonus stops growing.</summary>
    public static int MostCountedPacks => _resources_bonus.Length - 1;

    private static GC_STORE_PACK2 Unstoppable => DTCtr.GC.Stores.UnstoppablePack;

    public bool Owns(PackType pack) => pack switch
    {
        PackType.StarterPack => IsUnlockStarterPack,
        PackType.MasterPack => IsUnlockMasterPack,
        PackType.WisdomPack => IsUnlockWisdomPack,
        PackType.UnstoppablePack => IsUnlockUnstoppablePack,
        _ => false,
    };

    /// <summary>What the owned packs multiply every sale price by.</summary>
    public float GetGoldIncome() => Packs.Permanent.Where(Owns).Aggregate(1f, (income, pack) => income * pack.GoldIncome());

    /// <summary>The share that the next gem pack pays on top.</summary>
    public float GetNextBonus() => _resources_bonus[CountBuyResourcePack];

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !(forceUlock || DTCtr.GD.Gd_StageProfile.StageCurrent > 0))
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiBottom.SetUi();
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiBottom.Store.Badge.Active = IsShowRedNoti || (IsUnlock && IsFreePackReady());
    }

    /// <summary>Grants a pack and saves the game. Its gems fly from <paramref name="posGem"/>.</summary>
    public void SetUnlockPack(PackType packType, Vector2 posGem)
    {
        var gems = packType switch
        {
            >= PackType.StarterPack and <= PackType.UnstoppablePack when !Owns(packType) => TakePermanentPack(packType),
            PackType.ResourceFreePack => TakeFreePack(),
            >= PackType.ResourceGem1Pack and <= PackType.ResourceGem5Pack => TakeGemPack(packType),
            _ => 0,
        };
        if (gems > 0)
            GCtr.ins.SetCreateGemsOnScreen(gems, posGem, OrderLayerType.CreateFromPopup);
        DTCtr.ins.SaveAllGameData(false);
    }

    private long TakePermanentPack(PackType pack)
    {
        IsUnlockStarterPack |= pack == PackType.StarterPack;
        IsUnlockMasterPack |= pack == PackType.MasterPack;
        IsUnlockWisdomPack |= pack == PackType.WisdomPack;
        if (pack == PackType.UnstoppablePack)
            BecomeUnstoppable();
        GCtr.ins.SetUpdateBlockDatas();
        return pack.Gems();
    }

    private void BecomeUnstoppable()
    {
        IsUnlockUnstoppablePack = true;
        if (ClaimsByItself && IsFreePackReady())
        {
            AutoClaim();
            CheckShowRedNoti(true);
        }

        if (Unstoppable.IsRemoveAllAd)
        {
            DTCtr.GD.Gd_X2Gold.SetStartX2Gold(true);
            DTCtr.GD.Gd_DiamondMine.SetX2Diamond(true);
        }
    }

    private long TakeGemPack(PackType pack)
    {
        // In double precision: the stored bonus of 0.3 is a hair above it, and 5 * 1.3 must round up to 7, not down to an even 6.
        double gems = pack.Gems();
        var amount = (long)Math.Round(gems * GetNextBonus() + gems, MidpointRounding.ToEven);
        SetAddCountBuyResourcePack();
        return amount;
    }

    private void SetAddCountBuyResourcePack()
    {
        CountBuyResourcePack = Math.Min(CountBuyResourcePack + 1, MostCountedPacks);
        PStoreCtr.ins.SetUiDes();
    }
}
