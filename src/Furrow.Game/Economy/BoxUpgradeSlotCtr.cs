/*
 * Shows one product of the current snapshot and sells its next level. Show stores the product,
 * places the box and animates it open, and SetUi fills in the figures; a purchase changes the
 * progress, then runs SetUi again. Hide clears the product before the closing animation starts, so
 * the box counts as closed at once.
 */
namespace Furrow.Game.Economy;

/// <summary>The small box over a product's row that shows its figures and sells its next level.</summary>
public sealed class BoxUpgradeSlotCtr : Controller<BoxUpgradeSlotCtr>
{
    private const float Seconds = 0.3f;
    private const float HiddenScale = 0.5f;

    /// <summary>
    /// SetUi and the buy handler look this up in the snapshot afresh on each call, and do nothing
    /// when it has no entry there.
    /// </summary>
    private ItemType _itemType;

    /// <summary>The point that the box grows from; the panel stands above it.</summary>
    public required Node Box { get; init; }
    public required Node Panel { get; init; }

    /// <summary>The part of the screen that the panel must stay inside.</summary>
    public required Node SafeArea { get; init; }
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Level { get; init; }
    public required ProgressBar LevelBar { get; init; }
    public required Node GemBadge { get; init; }
    public required Label RewardGem { get; init; }
    public required Label PriceGold { get; init; }
    public required Label GrowthTime { get; init; }
    public required RaisedButton BuyButton { get; init; }
    public required Label Cost { get; init; }
    public required Node Maxed { get; init; }

    /// <summary>The product on show; none while the box is closing or closed.</summary>
    public ItemType Product => _itemType;

    public Vector2 GetPosBoxRewardGem() => GemBadge.WorldPosition;

    public void Show(Vector2 pos, ItemType tp)
    {
        _itemType = tp;
        GCtr.ins.stageOrigin.SetHilightSlot(tp);
        // Has to come before SetOnOff: placing leaves the box at full scale for measuring, and
        // SetOnOff then returns it to half scale and zero alpha, where the tweens start.
        PlaceOnScreen(pos);
        SetOnOff(true);
        Box.TweenAlpha(1, Seconds).InRealTime();
        Box.TweenScale(1, Seconds, Ease.OutBack).InRealTime();
        SetUi();
    }

    public void Hide()
    {
        if (_itemType == ItemType.None)
            return;
        _itemType = ItemType.None;
        GCtr.ins.stageOrigin.SetHilightSlot(ItemType.None);
        // Stops taking the pointer at once, while the box stays active until its fade ends.
        Box.TakesPointer = false;
        Box.TweenScale(HiddenScale, Seconds, Ease.InBack).InRealTime();
        Box.TweenAlpha(0, Seconds).InRealTime().Then(() => SetOnOff(false));
    }

    public void SetUi()
    {
        if (!GCtr.ins.blockDatas.Entries.TryGetValue(_itemType, out var entry))
            return;

        var product = Products.Of(_itemType);
        Icon.Picture = Art.Picture(product.Icon);
        Title.Text = LocalizationCtr.GetText(product.TitleKey);
        GemBadge.Active = BuyButton.Active = !entry.IsMaxLevel;
        Maxed.Active = entry.IsMaxLevel;
        RewardGem.Text = strTx.Gain.With(DTCtr.GC.StageManage.GetGem());
        // The bar fills towards the next multiple of GemLevels. If that were 10, level 23 would
        // give 3 / 10 = 0.3; the cast keeps the division from being whole. The top level is set to
        // 1 because a remainder of 0 would show an empty bar.
        LevelBar.Value = entry.IsMaxLevel ? 1 : entry._level % ITEM_PROFILE_STAGE.GemLevels / (float)ITEM_PROFILE_STAGE.GemLevels;
        Level.Text = strTx.LevelOfMax.With(entry._level, entry._levelMax);
        PriceGold.Text = FScript.FormatNumber(entry._price);
        // Rounds to tenths: 2.34 becomes 23.4, then 23, and shows as 2.3.
        GrowthTime.Text = strTx.Seconds.With(MathF.Round(entry._growthTime * 10) / 10);
        Cost.Text = FScript.FormatNumber(entry._pricePerUpgrade);
        BuyButton.SetAffordable(entry.CheckCanUpgrade());
    }

    protected override void Awake()
    {
        BuyButton.Clicked += BtSetUpgradate;
        SetOnOff(false);
    }

    private void SetOnOff(bool isShow) =>
        (Box.Alpha, Box.Scale, Box.Active, Box.TakesPointer) = (0, new Vector2(HiddenScale), isShow, isShow);

    private void PlaceOnScreen(Vector2 pos)
    {
        (Box.WorldPosition, Box.Scale) = (pos, Vector2.One);
        var (panel, safe) = (Panel.ScreenBox, SafeArea.ScreenBox);
        // Pushes the box back by as much as the panel sticks out, on each axis. A panel from -20
        // to 180 in an area from 0 to 1000 gives 20 + 0, a shift of 20; a panel already inside
        // gives 0.
        Box.Position += Vector2.Max(Vector2.Zero, safe.Min - panel.Min) + Vector2.Min(Vector2.Zero, safe.Max - panel.Max);
    }

    private void BtSetUpgradate()
    {
        if (!GCtr.ins.blockDatas.Entries.TryGetValue(_itemType, out var entry))
            return;

        if (!entry.CheckCanUpgrade())
        {
            QuickNotiOnScreen.ins.Show(Notice.GoldShort);
            AudioCtr.PlaySoundButton();
            return;
        }

        DTCtr.GD.Gd_StageProfile.SetAddLevelItem(_itemType);
        // The purchase has replaced the snapshot, so the entry read above is out of date; SetUi
        // reads the new one.
        SetUi();
        GCtr.ins.stageOrigin.CheckRedNotiSlotItemCanUpgrade();
        UiCtr.ins.uiLeft.SetUiBtFarmBusiness();
        AudioCtr.PlaySoundButton(SOUND_BUTTON_TYPE.Upgrade);
    }
}
