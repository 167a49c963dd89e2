namespace Furrow.Game.Economy;

/// <summary>The saved progress through the six stages.</summary>
public sealed partial class GD_STAGE_PROFILE
{
    public const int StagesPerChapter = 5;

    private const float NewStageHold = 1.5f;

    /// <summary>The stage advances by itself at the next start.</summary>
    public bool isAutoNextStage;
    public int StageCurrent;

    /// <summary>The big upgrades bought on each stage, in order, under "Stage0" and so on.</summary>
    public Dictionary<string, List<UPGRADE_ITEM_PROCESSING>> UpgradeItemProcessing_lib = [];
    public ITEM_PROFILE_STAGE_0 ItemProfileStage0 = new();
    public ITEM_PROFILE_STAGE_1 ItemProfileStage1 = new();
    public ITEM_PROFILE_STAGE_2 ItemProfileStage2 = new();
    public ITEM_PROFILE_STAGE_3 ItemProfileStage3 = new();
    public ITEM_PROFILE_STAGE_4 ItemProfileStage4 = new();
    public ITEM_PROFILE_STAGE_5 ItemProfileStage5 = new();

    private IReadOnlyList<UPGRADE_ITEM_PROCESSING> Bought =>
        UpgradeItemProcessing_lib.TryGetValue(PBigUpgradeCtr.ins.strNameStage, out var bought)
            ? bought
            : Array.Empty<UPGRADE_ITEM_PROCESSING>();

    /// <summary>Covers the screen while a new stage settles in.</summary>
    public static void ShowNewStage() => BgrLoadCtr.ins.Show(BGRLOAD_TYPE.InOut, Vector2.Zero, null, NewStageHold);

    public ITEM_PROFILE_STAGE Profile(int stage) => ((ReadOnlySpan<ITEM_PROFILE_STAGE>)
        [ItemProfileStage0, ItemProfileStage1, ItemProfileStage2, ItemProfileStage3, ItemProfileStage4, ItemProfileStage5])[stage];

    public int GetChapter() => StageCurrent / StagesPerChapter + 1;

    /// <summary>The stage's place inside its chapter.</summary>
    public int GetStage() => StageCurrent % StagesPerChapter;

    public void SetAddStage() => StageCurrent++;

    public void SetAddLevelItem(ItemType tp)
    {
        Profile(StageCurrent).SetAddLevel(tp);
        DTCtr.GD.Gd_Achievement.Upgrade.SetAddExp();
        GCtr.ins.SetUpdateBlockDatas();
    }

    public void SetCreateLidItemProcessing() => UpgradeItemProcessing_lib.TryAdd(PBigUpgradeCtr.ins.strNameStage, []);

    /// <summary>Records a big upgrade and puts it into effect. The caller pays.</summary>
    public void SetAddItemProcessing(int idItem, ItemUpgradeType itemType, float valueIndex)
    {
        SetCreateLidItemProcessing();
        UpgradeItemProcessing_lib[PBigUpgradeCtr.ins.strNameStage].Add(new UPGRADE_ITEM_PROCESSING(idItem, itemType, valueIndex));
        GCtr.ins.SetUpdateBlockDatas();
        GCtr.ins.charManager.SetLoadFarmersAndNpcs();
    }

    public int GetCountItemProcessing() => Bought.Count;

    public bool CheckItemIdProcessing(int idItem)
    {
        var bought = Bought;
        for (var i = 0; i < bought.Count; i++)
        {
            if (bought[i].IdItem == idItem)
                return true;
        }

        return false;
    }

    /// <summary>Sets the mark of each bought row; a record of a row that the stage no longer has is passed over.</summary>
    public void MarkItemsProcessing(Span<bool> bought)
    {
        var records = Bought;
        for (var i = 0; i < records.Count; i++)
        {
            if ((uint)records[i].IdItem < (uint)bought.Length)
                bought[records[i].IdItem] = true;
        }
    }

    /// <summary>Completes, at start-up, an advance that the player was about to make when the last run ended.</summary>
    public void CheckAutoNextStage()
    {
        var finished = GCtr.ins.blockDatas;
        var isReady = finished.CheckGoldForUpgradeBusiness() && finished.IsAllItemMaxLevel && PBigUpgradeCtr.ins.CheckFinishUpgrade();
        if (isAutoNextStage && isReady && StageCurrent < Products.StageCount - 1)
        {
            SetAddStage();
            PluginManagersCtr.ins.SetTrackingStage();
            DTCtr.GD.Gd_Gem.SetGem(finished.GemReward);
            GCtr.ins.SetLoadStage();
            DTCtr.GD.Gd_Gold.ResetGold();
            ShowNewStage();
            DTCtr.GD.Gd_Achievement.WordPassed.SetAddExp();
            DTCtr.GD.Gd_FarmBusiness.CheckShowRedNoti(true);
        }

        isAutoNextStage = false;
    }

    /// <summary>A bought big upgrade. It keeps the effect that it had when it was bought, whatever the configuration says later.</summary>
    public sealed class UPGRADE_ITEM_PROCESSING(int idItem, ItemUpgradeType itemType, float valueIndex)
    {
        public int IdItem = idItem;
        public ItemUpgradeType ItemType = itemType;
        public float ValueIndex = valueIndex;
    }
}
