using Newtonsoft.Json;

namespace Furrow.Game.Core;

/// <summary>A stage's values before any upgrade or bonus. Each stage adds its products and their price multipliers.</summary>
public abstract class BaseValueIndex
{
    // The document's order: these stage values, the products, the times, the multipliers.
    private const int BeforeProducts = -2;
    private const int AfterProducts = 1;
    protected const int Last = 2;

    /// <summary>Divides the growth of the level-up cost.</summary>
    [JsonProperty(Order = BeforeProducts)] public float FormulaCoefficient;
    [JsonProperty(Order = BeforeProducts)] public long GemReward;

    /// <summary>The gold that the player must hold to move on.</summary>
    [JsonProperty(Order = BeforeProducts)] public long GoldForUpgradeBusiness;
    [JsonProperty(Order = BeforeProducts)] public int FarmerBase;
    [JsonProperty(Order = BeforeProducts)] public int CustomerBase;
    [JsonProperty(Order = BeforeProducts)] public float FarmersMovementSpeedBase;

    /// <summary>The fraction taken off every base growth time.</summary>
    [JsonProperty(Order = AfterProducts)] public float ReduceGrowthTime;
    [JsonProperty(Order = AfterProducts)] public float OrderReceivingTimeBase;
    [JsonProperty(Order = AfterProducts)] public float HarvestTimeBase;

    public (ObItems Item, int Multiplier) Product(int row) => Rows()[row];

    /// <summary>The top of the range that the document allows for the gem reward and the gold threshold.</summary>
    public virtual long LargestAmount() => int.MaxValue;

    /// <summary>A copy for applying upgrades to; it shares the products' records.</summary>
    public BaseValueIndex Clone() => (BaseValueIndex)MemberwiseClone();

    protected abstract (ObItems, int)[] Rows();
}
