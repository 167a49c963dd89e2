namespace Furrow.Game.Interface;

/// <summary>The outfit collection, and the pair that every farmer wears.</summary>
public sealed class GD_FARMERS
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public Dictionary<int, GD_ITEM_FARMERS> TotalHat = [];

    /// <summary>The ids in display order.</summary>
    public List<int> IdHat = [];

    /// <summary>The equipped id, or -1.</summary>
    public int nHat = -1;
    public Dictionary<int, GD_ITEM_FARMERS> TotalBody = [];
    public List<int> IdBody = [];
    public int nBody = -1;

    public float GetValueOfItemEquip(ItemTypeFarmers itemType) =>
        (nHat >= 0 ? TotalHat[nHat].GetValue(EquipTypeFarmers.Hat, itemType) : 0)
        + (nBody >= 0 ? TotalBody[nBody].GetValue(EquipTypeFarmers.Body, itemType) : 0);
}
