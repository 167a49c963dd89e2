namespace Furrow.Game.Stages;

/// <summary>One product's place on a stage.</summary>
public sealed class StageRow
{
    public const int SlotCount = 4;

    public required ItemType Product { get; init; }

    /// <summary>The pen or bed, with all that lives in it; a press opens the upgrade box.</summary>
    public required Button Button { get; init; }

    /// <summary>The waiting land that stands in for the row while it is locked.</summary>
    public required Node Ground { get; init; }
    public required Node RedDot { get; init; }
    public required SLOT_ITEMS_ORIGIN[] Slots { get; init; }

    public BLOCK_ITEMS Entry => GCtr.ins.blockDatas[Product];
}
