/*
 * Numbers the lab cards; CardInfo uses the numbers as array indexes and in text keys such as
 * NameCard4, so changing one breaks both.
 */
namespace Furrow.Game.Interface;

/// <summary>The lab cards, in the order of the grid.</summary>
public enum CardLabType
{
    SeedCard = 0,
    FertilizerCard = 1,
    ExpressGlovesCard = 2,
    FlyingShoesCard = 3,
    LuckyCatCard = 4,
    AdTimeCard = 5,
    AdBonusCard = 6,
    OfflineRewardTimeCard = 7,
    OfflineRewardBonusedCard = 8,
    GemBonusCard = 9,
    GoldDiscountCard = 10,
    X2DiamondTimeCard = 11,
    RentalPeriodCard = 12,
    DiamondDiscountCard = 13,
    ExpandTheCargoBoxCard = 14,
}
