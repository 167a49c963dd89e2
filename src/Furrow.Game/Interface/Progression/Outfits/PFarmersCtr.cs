/*
 * Runs the outfit window over two tabs that share one list, info box, set of markers and buy
 * button. Tab says which slot these serve, and nearly every handler reads it, so a tab change sets
 * it before redrawing. Equipping and drawing go through GD_FARMERS, after which the window reads
 * the racks again rather than keeping item data of its own. Each tab remembers its own selection
 * as a display position.
 */
namespace Furrow.Game.Interface;

/// <summary>The outfit window: the owned hats and bodies, a farmer to try them on, and the draw for more.</summary>
public sealed class PFarmersCtr : POPUP<PFarmersCtr>
{
    public required OutfitTab Hats { get; init; }
    public required OutfitTab Bodies { get; init; }
    public required RigView Preview { get; init; }
    public required OutfitInfo Info { get; init; }
    public required ScrollView List { get; init; }
    public required Node EquippedMarker { get; init; }
    public required Node SelectionMarker { get; init; }
    public required Node NewPointEffect { get; init; }
    public required RaisedButton Buy { get; init; }
    public required Label Price { get; init; }

    /// <summary>The buy button with its text.</summary>
    public required Node Offer { get; init; }

    /// <summary>Takes the offer's place when no item can be drawn.</summary>
    public required Node SoldOut { get; init; }
    public required Label SoldOutReason { get; init; }

    /// <summary>The open tab, or the one that was open last.</summary>
    public OutfitTab Tab { get => field ?? Hats; private set; }

    private static GD_FARMERS Outfits => DTCtr.GD.Gd_Farmers;

    private static bool CanPay => DTCtr.GD.Gd_Gem.Gem >= DTCtr.GC.Farmers.GemForBuyItem;

    protected override void Awake()
    {
        base.Awake();
        foreach (var tab in new[] { Hats, Bodies })
        {
            tab.Button.Pressed += () => BtChageTabs(tab);
            tab.WornFrame.Pressed += () => BtChageTabs(tab);
            // A cell passes only its position, which BtSelectItem applies to the open tab. That
            // holds because only the open tab's grid is active.
            foreach (var (position, cell) in tab.Cells.Index())
                cell.Clicked += () => BtSelectItem(position);
        }

        Info.Equip.Clicked += BtEquip;
        Info.Unequip.Clicked += BtUnequip;
        Buy.Clicked += BtBuyNewItem;
    }

    protected override void CallBackWhenShow()
    {
        // Opens the last tab again as if it had been pressed, which also redraws the items and
        // markers.
        BtChageTabs(Tab);
        SetUiIconEquip();
    }

    private void BtChageTabs(OutfitTab tab)
    {
        // Comes first because the methods called below work on Tab, not on the argument.
        Tab = tab;
        Hats.SetOpen(tab == Hats);
        Bodies.SetOpen(tab == Bodies);
        List.Content = tab.Grid;
        List.NormalizedPosition = 1;
        SetLoadItems();
        SetSelectBaseEquip();
        SetUiBoxNewItem();
        AudioCtr.PlaySoundButton();
    }

    private void BtSelectItem(int position)
    {
        Tab.Selected = position;
        SetUiBoxInfo();
        AudioCtr.PlaySoundButton();
    }

    /// <summary>
    /// The selection can't be null here: the button sits in the info box, which is hidden while
    /// nothing is selected.
    /// </summary>
    private void BtEquip() => Wear(Tab.Rack.At(Tab.Selected!.Value).Id);

    private void BtUnequip() => Wear(GD_FARMERS.Nothing);

    private void BtBuyNewItem()
    {
        if (CanPay)
            Draw();
        else
            QuickNotiOnScreen.ins.Show(Notice.GemsShort);
        AudioCtr.PlaySoundButton();
    }

    private void Wear(int id)
    {
        if (Tab == Hats)
            Outfits.SetChangeHat(id);
        else
            Outfits.SetChangeBody(id);
        // Both calls read the equipped id again, so they must follow the change. The selection
        // stays, so the box merely swaps its equip and unequip buttons.
        SetUiIconEquip();
        SetUiBoxInfo();
        AudioCtr.PlaySoundButton();
    }

    private void Draw()
    {
        if (Tab == Hats)
            Outfits.SetAddNewAHat();
        else
            Outfits.SetAddNewABody();
        DTCtr.GD.Gd_Achievement.OwnTheOutfit.SetAddExp();
        // The draw has given the player an item in this slot, so the hint for an empty collection
        // no longer applies.
        Tab.EmptyHint.Active = false;
        SetLoadItems();
        SetUiBoxInfo();
        // The draw spent gems and may have used up the last candidate, so the offer is checked
        // again.
        SetUiBoxNewItem();
    }

    private void SetLoadItems()
    {
        int? gained = null;
        foreach (var (position, cell) in Tab.Cells.Index())
        {
            var item = Tab.Rack.At(position);
            cell.Show(item, Tab.Icons[item.Id]);
            cell.Active = item.IsActive();
            // If several items carry the flag, the last position wins. Each flag is cleared once
            // seen, so the effect does not return on the next redraw.
            if (item.IsAsNewExp())
                gained = position;
            item.SetIsAsNewExp(false);
        }

        Mark(NewPointEffect, gained);
        if (gained is { } drawn)
            List.Reveal(Tab.Cells[drawn]);
    }

    private void SetSelectBaseEquip()
    {
        // The equipped item takes precedence. With an empty slot the earlier selection stays,
        // which may be none.
        Tab.Selected = Tab.Rack.EquippedPosition ?? Tab.Selected;
        SetUiBoxInfo();
    }

    /// <summary>The info box and the two markers, the tick in front of the frame.</summary>
    private void SetUiBoxInfo()
    {
        Mark(SelectionMarker, Tab.Selected);
        Mark(EquippedMarker, Tab.Rack.EquippedPosition);
        Info.Active = Tab.Selected is not null;
        if (Tab.Selected is { } position)
            Info.Show(Tab, position);
    }

    private void SetUiBoxNewItem()
    {
        Offer.Active = Tab == Hats ? Outfits.IsCanAddHat() : Outfits.IsCanAddBody();
        SoldOut.Active = !Offer.Active;
        // The reason is set even while hidden. When it shows, an incomplete rack means that the
        // items still able to grow all wait for another feature.
        SoldOutReason.Text = LocalizationCtr.GetText(Tab.Rack.IsComplete ? "outfitsComplete" : "outfitsGated");
        Buy.SetAffordable(CanPay);
        Price.Text = FScript.FormatNumber(DTCtr.GC.Farmers.GemForBuyItem);
    }

    private void SetUiIconEquip()
    {
        Hats.ShowWorn();
        Bodies.ShowWorn();
        // The preview wears both slots, whichever tab is open.
        Preview.Dress(GCtr.FarmerSkins(Outfits.nHat, Outfits.nBody));
        Preview.Node.Replay();
    }

    /// <summary>Puts a marker on a cell of the open tab, where it starts afresh, or hides it.</summary>
    private void Mark(Node marker, int? position)
    {
        // Switching off first restarts the marker even when it stays on the same cell, and leaves
        // it hidden when there is no position.
        marker.Active = false;
        if (position is { } marked)
            Tab.Cells[marked].Node.Adopt(marker).Active = true;
    }
}
