/*
 * Offers one draw for hats and one for bodies while their racks still have candidates. The wish is
 * priced at once, but its presses are worked out lazily, so the choice of what to wear takes the
 * new draw into account.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Draws hats and bodies, less eagerly the more it has drawn, and wears the best of each.</summary>
public sealed class OutfitWishes : IWishList
{
    private static PFarmersCtr Window => PFarmersCtr.ins;

    /// <summary>
    /// The appeal falls from 12 / 6 = 2 before the first draw to 12 / 12 = 1 after six.
    /// </summary>
    public IEnumerable<Wish> Wishes() => DTCtr.GD.Gd_Farmers.IsUnlock
        ? new[] { Window.Hats, Window.Bodies }
            .Where(tab => tab.Rack.Candidates().Count > 0)
            .Select(tab => new Wish(DTCtr.GC.Farmers.GemForBuyItem, Appeal: 12f / (Draws(tab.Rack) + 6), Draw(tab)))
        : [];

    /// <summary>
    /// Turns stars back into draws: each is worth MaxExp, plus the progress towards the next.
    /// </summary>
    private static int Draws(OutfitRack rack) => rack.Items.Values.Sum(item => item.Star * DTCtr.GC.Farmers.MaxExp + item.Exp);

    private static IEnumerable<IPlaceable> Draw(OutfitTab tab)
    {
        yield return UiCtr.ins.uiLeft.Farmers;
        yield return tab.Button;
        yield return Window.Buy;

        // Runs only after Buy has been pressed. The rack needs at least one active item here, or
        // there is no best to compare.
        var best = tab.Rack.Items.Values.Where(item => item.IsActive()).MaxBy(item => Worth(item, tab.Slot))!;
        if (best.Id == tab.Rack.EquippedId)
            yield break;
        yield return tab.Cells[tab.Rack.Order.IndexOf(best.Id)];
        yield return Window.Info.Equip;
    }

    /// <summary>
    /// Profit counts in full, the others for less: values of 10, 4 and 4 give 10 + 2 + 1 = 13.
    /// </summary>
    private static float Worth(GD_ITEM_FARMERS item, EquipTypeFarmers slot) =>
        item.GetValue(slot, ItemTypeFarmers.Profit)
        + item.GetValue(slot, ItemTypeFarmers.GoldUpgrade) / 2
        + item.GetValue(slot, ItemTypeFarmers.MovementSpeed) / 4;
}
