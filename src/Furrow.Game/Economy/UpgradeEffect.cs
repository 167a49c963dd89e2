namespace Furrow.Game.Economy;

/// <summary>What a big upgrade changes on a stage.</summary>
public enum UpgradeEffect
{
    None,
    Customers,
    Farmers,
    Speed,
    Order,
    Growth,
    Harvest,
    Price,
}
