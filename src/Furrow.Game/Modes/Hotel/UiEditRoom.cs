/*
 * Draws the edit bar from the screen's selected furnishing, or shows only a hint when nothing is
 * selected. Both purchase buttons check the price again when pressed and then go through Spend,
 * which changes the data before the room and this bar are redrawn. Leaving by the back button
 * returns to the main bar and saves the game.
 */
namespace Furrow.Game.Modes;

/// <summary>The hotel's edit bar: what the selected furnishing earns, and the button that buys or raises it.</summary>
public sealed class UiEditRoom : Component
{
    public required Button Back { get; init; }
    public required Node Hint { get; init; }
    public required Node Details { get; init; }
    public required Image Thumbnail { get; init; }
    public required Label Income { get; init; }
    public required Label Level { get; init; }
    public required RaisedButton BuyDeco { get; init; }
    public required Node BuyCost { get; init; }
    public required Label BuyPrice { get; init; }
    public required Node Free { get; init; }
    public required RaisedButton UpgradeDeco { get; init; }
    public required Label UpgradePrice { get; init; }
    public required Node Maxed { get; init; }

    private static BoxHotelCtr Screen => BoxHotelCtr.ins;

    public void SetShow(bool isShow)
    {
        Active = isShow;
        SetUi();
    }

    public void SetUi()
    {
        var deco = Screen.decoSelect;
        Hint.Active = deco is null;
        Details.Active = deco is not null;
        if (deco is null)
            return;
        // The picture comes from the room's view rather than from the data, so idSelectRoom and
        // idSelectDeco must point to the same furnishing as decoSelect.
        Thumbnail.Picture = Screen.totalRooms[Screen.idSelectRoom].Decos[Screen.idSelectDeco].Picture.Picture;
        Income.Text = BoxHotelCtr.FormatIncome(deco.GetGemValue());
        Maxed.Active = deco.IsUnlock && deco.CheckIsMaxLevel();

        // Exactly one of three states shows: a locked furnishing has the buy button, an unlocked
        // one below its top level has the upgrade button and level, and one at the top has only
        // the Maxed sign.
        UpgradeDeco.Active = Level.Active = deco.IsUnlock && !deco.CheckIsMaxLevel();
        UpgradeDeco.SetAffordable(deco.CheckPriceUpgarde());
        UpgradePrice.Text = FScript.FormatNumber(GCtr.GetRound(deco.GetPriceUpgrade()));
        Level.Text = strTx.Level.With(deco.GetLevel());

        BuyDeco.Active = !deco.IsUnlock;
        BuyDeco.SetAffordable(deco.CheckPriceUnlock());
        BuyPrice.Text = FScript.FormatNumber(deco.GetPriceUnlock());
        // A price of 0 hides the cost and shows Free in its place; any price above 0 does the
        // opposite.
        BuyCost.Active = deco.GetPriceUnlock() > 0;
        Free.Active = !BuyCost.Active;
    }

    protected override void Awake()
    {
        BuyDeco.Pressed += BtBuyDeco;
        UpgradeDeco.Clicked += BtUpgradeDeco;
        Back.Clicked += BtBack;
    }

    private void BtBuyDeco()
    {
        // Tested at the press, so the purchase rests on the present state and not on what was last
        // drawn. A missing selection ends in the notice as well.
        if (Screen.decoSelect is { } deco && deco.CheckPriceUnlock())
            Spend(deco.SetUnlock);
        else
            QuickNotiOnScreen.ins.Show(Notice.GemsShort);
    }

    private void BtUpgradeDeco()
    {
        if (Screen.decoSelect is { } deco && !deco.CheckIsMaxLevel() && deco.CheckPriceUpgarde())
            Spend(deco.SetUpgrade);
        else
            QuickNotiOnScreen.ins.Show(Notice.CannotUpgradeFurnishing);
    }

    private void Spend(Action purchase)
    {
        purchase();
        // The first true keeps the selectors up, the second keeps the mark on the furnishing just
        // paid for, so the player can go on upgrading it.
        Screen.SetUiBtSelectDeco(true, true);
        SetUi();
        AudioCtr.PlaySoundButton();
    }

    private static void BtBack()
    {
        UiCtr.ins.uiTop.SetShowBtBack(true);
        Screen.SetShowbtBarAtType(UiBtBarType.Main);
        // Spend makes no save call of its own; this one follows the whole visit to the edit bar.
        DTCtr.ins.SaveAllGameData(false);
        AudioCtr.PlaySoundButton();
    }
}
