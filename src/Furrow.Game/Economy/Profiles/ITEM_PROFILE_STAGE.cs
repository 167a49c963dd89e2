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

    private BaseValueIndex Values => DTCtr.GC.StageManage.Stage(stage).Values();

    /// <summary>Buys one level. The caller has checked the gold.</summary>
    public void SetAddLevel(ItemType tp)
    {
        var values = Values;
        var cost = 0f;
        if (Own(tp) is { } bought && CanRise(bought, values))
        {
            cost = values.Product(bought.Row).Item.GetPriceForUpgrade(GetLevel(tp), values.FormulaCoefficient);
            SetAdd(ref Row(bought.Row).Level);
        }

        isAllItemMaxLevel = IsAllAtTop(values);
        if (cost != 0)
            DTCtr.GD.Gd_Gold.SetGold(-cost);
        CheckUnlockSlots();
    }

    /// <summary>
    /// The stage is finished once no product can rise, which the purchase that tops the last one marks. When the stage is loaded
    /// with every product already at its top (a balance that lowered the tops, or tops of 1), no purchase is left to mark it, so
    /// loading does. A stage once finished stays so.
    /// </summary>
    public void CheckAllItemMaxLevel(ILog log)
    {
        if (isAllItemMaxLevel || !IsAllAtTop(Values))
            return;
        isAllItemMaxLevel = true;
        log.Info($"Every product of stage {stage} stands at its top, so the stage is finished.");
    }

    private bool IsAllAtTop(BaseValueIndex values) => !Products.OfStage(stage).Any(product => CanRise(product, values));

    private bool CanRise(Product product, BaseValueIndex values) => (int)values.Product(product.Row).Item.MaxLevel > GetLevel(product.Type);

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
