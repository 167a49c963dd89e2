namespace Furrow.Game.Core;

/// <summary>A hat or body: its kind of bonus, and the size of it at each star.</summary>
public sealed class GC_ITEM_FARMERS
{
    public ItemTypeFarmers ItemType;
    public float ValueForLevel_0;
    public float ValueForLevel_1;
    public float ValueForLevel_2;
    public float ValueForLevel_3;
    public float ValueForLevel_4;
    public float ValueForLevel_5;
    public float ValueForLevel_6;

    public float GetValueForLevel(int star) => star switch
    {
        0 => ValueForLevel_0,
        1 => ValueForLevel_1,
        2 => ValueForLevel_2,
        3 => ValueForLevel_3,
        4 => ValueForLevel_4,
        5 => ValueForLevel_5,
        6 => ValueForLevel_6,
        _ => 0,
    };
}
