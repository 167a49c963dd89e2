namespace Furrow.Game.Economy;

/// <summary>The current stage's numbers. Never saved and never patched: any change of an input builds a new one.</summary>
public sealed class BLOCK_DATAS
{
    /// <summary>The products of the current stage.</summary>
    public Dictionary<ItemType, BLOCK_ITEMS> Entries { get; init; } = [];

    public long GemReward { get; init; }
    public long GoldForUpgradeBusiness { get; init; }
    public int Farmer { get; init; }
    public int Customer { get; init; }
    public float FarmersMovementSpeed { get; init; }
    public float OrderReceivingTime { get; init; }
    public float HarvestTime { get; init; }
    public bool IsAllItemMaxLevel { get; init; }

    public BLOCK_ITEMS this[ItemType product] => Entries[product];

    public float GetOrderReceivingTime() => OrderReceivingTime > 0 ? OrderReceivingTime : Bonus.ShortestTime;

    public float GetHarvestTime() => HarvestTime > 0 ? HarvestTime : Bonus.ShortestTime;

    /// <summary>The player holds the gold that moving on takes.</summary>
    public bool CheckGoldForUpgradeBusiness() => DTCtr.GD.Gd_Gold.Gold >= GoldForUpgradeBusiness;
}
