namespace Furrow.Game.Interface;

/// <summary>The lab cards, in the order of the grid.</summary>
public enum CardLabType
{
    SeedCard,
    FertilizerCard,
    ExpressGlovesCard,
    FlyingShoesCard,
    LuckyCatCard,
    AdTimeCard,
    AdBonusCard,
    OfflineRewardTimeCard,
    OfflineRewardBonusedCard,
    GemBonusCard,
    GoldDiscountCard,
    X2DiamondTimeCard,
    RentalPeriodCard,
    DiamondDiscountCard,
    ExpandTheCargoBoxCard,
}
