namespace Furrow.Game.Core;

/// <summary>A big upgrade.</summary>
public sealed class UpgradeItem
{
    public ItemUpgradeType ItemType;

    /// <summary>A count, a fraction or a price factor, by kind.</summary>
    public float ValueIndex;
    public float PricePerUpgrade;
}
