using Newtonsoft.Json;

namespace Furrow.Game.Economy;

/// <summary>The saved levels and unlock flags of one stage's products.</summary>
/// <param name="unlockLevels">The level at which each product opens the next.</param>
/// <param name="unlocksFeatures">A level bought on this stage also runs the feature unlock tests.</param>
public abstract class ITEM_PROFILE_STAGE(int stage, int[] unlockLevels, bool unlocksFeatures)
{
    /// <summary>A product pays gems at every level that is a multiple of this.</summary>
    public const int GemLevels = 10;

    [JsonProperty(Order = -2)]
    public bool isAllItemMaxLevel;

    public abstract LevelFields Row(int row);

    public bool GetIsUnlock(ItemType itemType) => Own(itemType) is { } product && Row(product.Row).IsUnlock;

    public int GetLevel(ItemType itemType) => Own(itemType) is { } product ? Row(product.Row).Level : 0;

    /// <summary>The level of the row before that opens a row.</summary>
    public int UnlockLevel(int row) => unlockLevels[row - 1];

    /// <summary>Buys one level. The caller has checked the gold.</summary>
    public void SetAddLevel(ItemType tp)
    {
        var values = DTCtr.GC.StageManage.Stage(stage).Values();
        bool CanRise(Product product) => (int)values.Product(product.Row).Item.MaxLevel > GetLevel(product.Type);

        var cost = 0f;
        if (Own(tp) is { } bought && CanRise(bought))
        {
            cost = values.Product(bought.Row).Item.GetPriceForUpgrade(GetLevel(tp), values.FormulaCoefficient);
            SetAdd(ref Row(bought.Row).Level);
        }

        isAllItemMaxLevel = !Products.OfStage(stage).Any(CanRise);
        if (cost != 0)
            DTCtr.GD.Gd_Gold.SetGold(-cost);
        CheckUnlockSlots();
    }

    private static void SetAdd(ref int level)
    {
        if (++level % GemLevels != 0)
            return;
        var gemBadge = BoxUpgradeSlotCtr.ins.GetPosBoxRewardGem();
        GCtr.ins.SetCreateGemsOnScreen(DTCtr.GC.StageManage.GetGem(), gemBadge, OrderLayerType.CreateFromPopup);
    }

    private void CheckUnlockSlots()
    {
        for (var row = 1; row <= unlockLevels.Length; row++)
            Row(row).IsUnlock = Row(row - 1).Level >= UnlockLevel(row);
        GCtr.ins.SetUpdateBlockDatas();
        GCtr.ins.stageOrigin.UpdateCheckUnlockSlot();
        if (unlocksFeatures)
            GCtr.ins.CheckUnlockFunctions(false);
    }

    private Product? Own(ItemType type) =>
        type != ItemType.None && Products.Of(type) is var product && product.Stage == stage ? product : null;
}
