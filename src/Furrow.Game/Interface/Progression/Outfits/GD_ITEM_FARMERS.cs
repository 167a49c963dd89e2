namespace Furrow.Game.Interface;

/// <summary>One hat or body.</summary>
public sealed class GD_ITEM_FARMERS(int id)
{
    public int Id = id;
    public int Star;

    /// <summary>Points toward the next star.</summary>
    public int Exp;

    private bool _isAsNewEpx;

    private static GC_FARMERS Config => DTCtr.GC.Farmers;

    /// <summary>The player owns the item.</summary>
    public bool IsActive() => Exp > 0 || Star > 0;

    public bool IsMaxStar() => Star >= Config.MaxStar;

    /// <summary>The item has gained a point since the window last showed it.</summary>
    public bool IsAsNewExp() => _isAsNewEpx;

    public void SetIsAsNewExp(bool isNew) => _isAsNewEpx = isNew;

    /// <summary>Adds a point. An item that reaches its top keeps its points, so that its bar shows full.</summary>
    public void SetAddExp()
    {
        if (IsMaxStar())
            return;

        if (++Exp >= Config.MaxExp)
        {
            Star++;
            Exp = IsMaxStar() ? Config.MaxExp : 0;
        }

        _isAsNewEpx = true;
    }

    public ItemTypeFarmers GetKind(EquipTypeFarmers equipType) => Record(equipType).ItemType;

    /// <summary>The bonus at this item's star; 0 for any kind but its own.</summary>
    public float GetValue(EquipTypeFarmers equipType, ItemTypeFarmers itemType) =>
        GetKind(equipType) == itemType ? Record(equipType).GetValueForLevel(Star) : 0;

    private GC_ITEM_FARMERS Record(EquipTypeFarmers equipType) =>
        (equipType == EquipTypeFarmers.Hat ? Config.TotalHat_N1 : Config.TotalBody_N1)[Id];
}
