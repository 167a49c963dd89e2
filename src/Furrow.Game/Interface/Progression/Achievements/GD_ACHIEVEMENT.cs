namespace Furrow.Game.Interface;

/// <summary>The eight achievements. They count from the start, and their button opens when the first goal is reached.</summary>
public sealed class GD_ACHIEVEMENT
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public GD_ITEM_ACHIEVEMENT SellProduct = new();
    public GD_ITEM_ACHIEVEMENT Upgrade = new();
    public GD_ITEM_ACHIEVEMENT WordPassed = new();
    public GD_ITEM_ACHIEVEMENT OwnTheOutfit = new();
    public GD_ITEM_ACHIEVEMENT LevelUpTechnologies = new();
    public GD_ITEM_ACHIEVEMENT ClaimOfflineRewards = new();
    public GD_ITEM_ACHIEVEMENT LevelUpFurniture = new();
    public GD_ITEM_ACHIEVEMENT FillUpCargo = new();

    /// <summary>The items that know their goals: none until the game starts, though the panels already ask.</summary>
    private readonly List<GD_ITEM_ACHIEVEMENT> _itemAchievement = [];

    /// <summary>In row order.</summary>
    public IReadOnlyList<GD_ITEM_ACHIEVEMENT> GetItemAchievement() =>
        [SellProduct, Upgrade, WordPassed, OwnTheOutfit, LevelUpTechnologies, ClaimOfflineRewards, LevelUpFurniture, FillUpCargo];

    public void Initialize()
    {
        foreach (var (item, config) in GetItemAchievement().Zip(DTCtr.GC.Achievement.Rows()))
        {
            item.Initialize(config.Item);
            _itemAchievement.Add(item);
        }
    }

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !forceUlock)
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiLeft.SetUi();
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiLeft.Achievement.Badge.Active = IsShowRedNoti || CheckItemLevelUps();
    }

    /// <summary>Some reward is waiting to be claimed. The first one unlocks the feature.</summary>
    private bool CheckItemLevelUps()
    {
        if (!_itemAchievement.Exists(item => item.CheckIsLevelUp()))
            return false;
        CheckSetUnlock(true);
        return true;
    }
}
