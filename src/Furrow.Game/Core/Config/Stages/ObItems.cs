namespace Furrow.Game.Core;

/// <summary>The values of one product, and its formulas. All arithmetic is single precision, in the order written.</summary>
public sealed class ObItems
{
    /// <summary>The highest top that a balance may give a product: the cost of a level is a sum over every level before it.</summary>
    public const int MostLevels = 10_000;

    public float PriceBase;
    public float PricePerLevel;
    public float GrowthTimeBase;
    public float ReduceGrowthTimePerLevel;
    public float MaxLevel;

    /// <summary>The cost of the first level-up.</summary>
    public float PricePerUpgrade;

    public float GetPrice(int itemLevel) => PriceBase + PricePerLevel * (itemLevel - 1);

    public float GetGrowthTime(int itemLevel, float reduceGrowthTime) => Bonus.Floored(
        GrowthTimeBase
        - GrowthTimeBase * reduceGrowthTime
        - ReduceGrowthTimePerLevel * (itemLevel - 1)
        - GrowthTimeBase * Bonus.Of(CardLabType.FertilizerCard)
        - GrowthTimeBase * Bonus.Of(ItemTypeFarmers.MakingTime));

    /// <summary>The cost of the level after <paramref name="itemLevel"/>, less the discounts.</summary>
    public float GetPriceForUpgrade(int itemLevel, float formulaCoefficient)
    {
        var cost = FormulaCalculate(itemLevel, formulaCoefficient);
        return MathF.Max(0, cost - (cost * Bonus.Of(CardLabType.GoldDiscountCard) + cost * Bonus.Of(ItemTypeFarmers.GoldUpgrade)));
    }

    public float FormulaCalculate(int level, float formulaCoefficient)
    {
        var sum = PricePerUpgrade;
        for (var i = 2; i <= level; i++)
            sum += MathF.Floor(((i - 2) * PricePerLevel + PriceBase) * i / formulaCoefficient);
        return (float)Math.Round(sum, 4);
    }
}
