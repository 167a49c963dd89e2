namespace Furrow.Game.Interface;

/// <summary>One hat or body.</summary>
public sealed class GD_ITEM_FARMERS(int id)
{
    public int Id = id;
    public int Star;
    public int Exp;

    /// <summary>The bonus at this item's star; 0 for any kind but its own.</summary>
    public float GetValue(EquipTypeFarmers equipType, ItemTypeFarmers itemType)
    {
        var config = (equipType == EquipTypeFarmers.Hat ? DTCtr.GC.Farmers.TotalHat_N1 : DTCtr.GC.Farmers.TotalBody_N1)[Id];
        return config.ItemType == itemType ? config.GetValueForLevel(Star) : 0;
    }
}
