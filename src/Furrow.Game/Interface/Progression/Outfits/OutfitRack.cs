namespace Furrow.Game.Interface;

/// <summary>One slot's share of <see cref="GD_FARMERS"/>, so that hats and bodies follow one set of rules.</summary>
/// <param name="Order">The ids in display order. A position is an index into it.</param>
public readonly record struct OutfitRack(EquipTypeFarmers Slot, Dictionary<int, GD_ITEM_FARMERS> Items, List<int> Order, int EquippedId)
{
    public int? EquippedPosition => EquippedId == GD_FARMERS.Nothing ? null : Order.IndexOf(EquippedId);

    public bool IsComplete => Items.Values.All(item => item.IsMaxStar());

    public GD_ITEM_FARMERS At(int position) => Items[Order[position]];

    public float BonusOf(ItemTypeFarmers kind) => EquippedId == GD_FARMERS.Nothing ? 0 : Items[EquippedId].GetValue(Slot, kind);

    /// <summary>The items that a purchase may raise, in display order.</summary>
    public List<GD_ITEM_FARMERS> Candidates() =>
        [.. Enumerable.Range(0, Order.Count).Select(At).Where(item => !item.IsMaxStar() && GD_FARMERS.CheckItemUnlockWithAction(item.Id))];

    /// <summary>Appends the missing items in a random order, which then never changes.</summary>
    public void Fill()
    {
        var missing = Enumerable.Range(0, GC_FARMERS.ItemCount).Except(Items.Keys).ToList();
        while (missing.Count > 0)
        {
            var id = FScript.Dice.Pick(missing);
            missing.Remove(id);
            Items[id] = new GD_ITEM_FARMERS(id);
            Order.Add(id);
        }
    }
}
