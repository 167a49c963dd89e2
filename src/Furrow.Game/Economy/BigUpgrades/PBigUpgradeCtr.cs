namespace Furrow.Game.Economy;

/// <summary>The window that sells the current stage's one-time upgrades.</summary>
public sealed class PBigUpgradeCtr : POPUP<PBigUpgradeCtr>
{
    private readonly List<RaisedButton> _btUpgradeTemp = [];
    private List<UpgradeItem> _items = [];

    public required ScrollView List { get; init; }
    public required Func<BigUpgradeRows.ItemInfo, float, (Node Row, RaisedButton Buy)> BuildRow { get; init; }
    public required Node AllBought { get; init; }

    /// <summary>The key under which the loaded stage's purchases are saved.</summary>
    public string strNameStage { get; private set; } = "";

    /// <summary>In row order, those of bought rows included.</summary>
    public IReadOnlyList<RaisedButton> BuyButtons => _btUpgradeTemp;

    private static GD_STAGE_PROFILE Progress => DTCtr.GD.Gd_StageProfile;

    /// <summary>Builds the rows afresh, for a new stage or a new language.</summary>
    public void SetLoadList()
    {
        strNameStage = strTx.StageKey.With(Progress.StageCurrent);
        _items = DTCtr.GC.StageManage.GetUpgradeItem();
        _btUpgradeTemp.Clear();
        List.Content.Clear();
        for (var idItem = 0; idItem < _items.Count; idItem++)
            SetUiItem(idItem);
        List.NormalizedPosition = 1;
        SetUiBtUgrades();
    }

    public void SetUi()
    {
        SetUiBtUgrades();
        DTCtr.GD.Gd_Upgrade.CheckShowRedNoti(false);
    }

    /// <summary>Every big upgrade of the stage has been bought.</summary>
    public bool CheckFinishUpgrade() => Progress.GetCountItemProcessing() >= _items.Count;

    /// <summary>Some upgrade that has not been bought is affordable.</summary>
    public bool CheckBtCanUpgradeAll()
    {
        // Asked at every change of gold: the purchases are read once, not searched again for each row.
        Span<bool> bought = stackalloc bool[_items.Count];
        Progress.MarkItemsProcessing(bought);
        for (var idItem = 0; idItem < _items.Count; idItem++)
        {
            if (CheckBtCanUpgrade(idItem) && !bought[idItem])
                return true;
        }

        return false;
    }

    protected override void CallBackWhenShow() => SetUi();

    private void SetUiItem(int idItem)
    {
        var item = _items[idItem];
        var (row, buy) = BuildRow(BigUpgradeRows.Describe(Progress.StageCurrent, idItem, item.ValueIndex), item.PricePerUpgrade);
        row.Active = !Progress.CheckItemIdProcessing(idItem);
        buy.Pressed += () => BtSetUpgrade(idItem, row);
        List.Content.Adopt(row);
        _btUpgradeTemp.Add(buy);
    }

    private bool CheckBtCanUpgrade(int idItem) => DTCtr.GD.Gd_Gold.Gold >= _items[idItem].PricePerUpgrade;

    private void SetUiBtUgrades()
    {
        for (var idItem = 0; idItem < _btUpgradeTemp.Count; idItem++)
            _btUpgradeTemp[idItem].SetAffordable(CheckBtCanUpgrade(idItem));
        AllBought.Active = CheckFinishUpgrade();
    }

    private void BtSetUpgrade(int idItem, Node row)
    {
        if (!CheckBtCanUpgrade(idItem))
        {
            AudioCtr.PlaySoundButton();
            QuickNotiOnScreen.ins.Show(Notice.GoldShort);
            return;
        }

        var item = _items[idItem];
        Progress.SetAddItemProcessing(idItem, item.ItemType, item.ValueIndex);
        DTCtr.GD.Gd_Gold.SetGold(-item.PricePerUpgrade);
        row.Active = false;
        SetUiBtUgrades();
        CharMafiaCtr.ins.SetTime();
        DTCtr.GD.Gd_Achievement.Upgrade.SetAddExp();
        UiCtr.ins.uiLeft.SetUiBtFarmBusiness();
        AudioCtr.PlaySoundButton(SOUND_BUTTON_TYPE.Upgrade);
    }
}
