/*
 * Holds the gem prices for the lab and one GC_CARD of values for each kind of card. The document
 * fills the fields by name, while code that has a CardLabType reaches the same records through
 * Card.
 */
namespace Furrow.Game.Core;

public sealed class GC_LAB
{
    public int GemForUnlockNewCard;
    public int GemIncreaseEachTime;
    /// <summary>
    /// A card starts with zeros, and a CardLevelMax left at 0 means no limit rather than no levels.
    /// </summary>
    public GC_CARD SeedCard = new();
    public GC_CARD FertilizerCard = new();
    public GC_CARD ExpressGlovesCard = new();
    public GC_CARD FlyingShoesCard = new();
    public GC_CARD LuckyCatCard = new();
    public GC_CARD AdTimeCard = new();
    public GC_CARD AdBonusCard = new();
    public GC_CARD OfflineRewardTimeCard = new();
    public GC_CARD OfflineRewardBonusedCard = new();
    public GC_CARD GemBonusCard = new();
    public GC_CARD GoldDiscountCard = new();
    public GC_CARD X2DiamondTimeCard = new();
    public GC_CARD RentalPeriodCard = new();
    public GC_CARD DiamondDiscountCard = new();
    public GC_CARD ExpandTheCargoBoxCard = new();

    /// <summary>
    /// Returns the stored record itself, so a change made through it is seen by every other reader.
    /// A new card needs a field and an arm here: a type without an arm throws instead of yielding
    /// null.
    /// </summary>
    public GC_CARD Card(CardLabType card) => card switch
    {
        CardLabType.SeedCard => SeedCard,
        CardLabType.FertilizerCard => FertilizerCard,
        CardLabType.ExpressGlovesCard => ExpressGlovesCard,
        CardLabType.FlyingShoesCard => FlyingShoesCard,
        CardLabType.LuckyCatCard => LuckyCatCard,
        CardLabType.AdTimeCard => AdTimeCard,
        CardLabType.AdBonusCard => AdBonusCard,
        CardLabType.OfflineRewardTimeCard => OfflineRewardTimeCard,
        CardLabType.OfflineRewardBonusedCard => OfflineRewardBonusedCard,
        CardLabType.GemBonusCard => GemBonusCard,
        CardLabType.GoldDiscountCard => GoldDiscountCard,
        CardLabType.X2DiamondTimeCard => X2DiamondTimeCard,
        CardLabType.RentalPeriodCard => RentalPeriodCard,
        CardLabType.DiamondDiscountCard => DiamondDiscountCard,
        CardLabType.ExpandTheCargoBoxCard => ExpandTheCargoBoxCard,
        _ => throw new ArgumentOutOfRangeException(nameof(card)),
    };
}
