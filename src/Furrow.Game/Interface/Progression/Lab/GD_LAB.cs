/*
 * Holds the lab's state as plain public fields: an unlock flag and a level for each card, plus a
 * few values for the lab as a whole. Fields maps a card type to its pair of fields and passes them
 * on by reference, so that code working on a card needs neither a switch of its own nor the field
 * names. The fields here remain the one place where the state lives.
 */
namespace Furrow.Game.Interface;

/// <summary>The card lab: which cards the player has, and their levels.</summary>
public sealed partial class GD_LAB
{
    /// <summary>
    /// Separate from the cards' own flags below: Fields does not hand this one out for any card
    /// type.
    /// </summary>
    public bool IsUnlock;
    public bool IsShowRedNoti;

    /// <summary>Cards unlocked so far.</summary>
    public int LevelForAddNewCard;
    /// <summary>
    /// Levels start at 1 while the card is still locked, so a level alone does not tell that the
    /// player has the card; the flag beside it does.
    /// </summary>
    public int SeedCardLevel = 1;
    public bool SeedCardIsUnlock;
    public int FertilizerCardLevel = 1;
    public bool FertilizerCardIsUnlock;
    public int ExpressGlovesCardLevel = 1;
    public bool ExpressGlovesCardIsUnlock;
    public int FlyingShoesCardLevel = 1;
    public bool FlyingShoesCardIsUnlock;
    public int LuckyCatCardLevel = 1;
    public bool LuckyCatCardIsUnlock;
    public int AdTimeCardLevel = 1;
    public bool AdTimeCardIsUnlock;
    public int AdBonusCardLevel = 1;
    public bool AdBonusCardIsUnlock;
    public int OfflineRewardTimeCardLevel = 1;
    public bool OfflineRewardTimeCardIsUnlock;
    public int OfflineRewardBonusedCardLevel = 1;
    public bool OfflineRewardBonusedCardIsUnlock;
    public int GemBonusCardLevel = 1;
    public bool GemBonusCardIsUnlock;
    public int GoldDiscountCardLevel = 1;
    public bool GoldDiscountCardIsUnlock;
    public int X2DiamondTimeCardLevel = 1;
    public bool X2DiamondTimeCardIsUnlock;
    public int RentalPeriodCardLevel = 1;
    public bool RentalPeriodCardIsUnlock;
    public int DiamondDiscountCardLevel = 1;
    public bool DiamondDiscountCardIsUnlock;
    public int ExpandTheCargoBoxCardLevel = 1;
    public bool ExpandTheCargoBoxCardIsUnlock;

    /// <summary>
    /// Both arguments go by reference and in a fixed order, flag first and then level: LuckyCatCard
    /// yields LuckyCatCardIsUnlock and LuckyCatCardLevel. A new card type needs its two fields and
    /// an arm here, or the last arm throws.
    /// </summary>
    public LevelFields Fields(CardLabType card) => card switch
    {
        CardLabType.SeedCard => new(ref SeedCardIsUnlock, ref SeedCardLevel),
        CardLabType.FertilizerCard => new(ref FertilizerCardIsUnlock, ref FertilizerCardLevel),
        CardLabType.ExpressGlovesCard => new(ref ExpressGlovesCardIsUnlock, ref ExpressGlovesCardLevel),
        CardLabType.FlyingShoesCard => new(ref FlyingShoesCardIsUnlock, ref FlyingShoesCardLevel),
        CardLabType.LuckyCatCard => new(ref LuckyCatCardIsUnlock, ref LuckyCatCardLevel),
        CardLabType.AdTimeCard => new(ref AdTimeCardIsUnlock, ref AdTimeCardLevel),
        CardLabType.AdBonusCard => new(ref AdBonusCardIsUnlock, ref AdBonusCardLevel),
        CardLabType.OfflineRewardTimeCard => new(ref OfflineRewardTimeCardIsUnlock, ref OfflineRewardTimeCardLevel),
        CardLabType.OfflineRewardBonusedCard => new(ref OfflineRewardBonusedCardIsUnlock, ref OfflineRewardBonusedCardLevel),
        CardLabType.GemBonusCard => new(ref GemBonusCardIsUnlock, ref GemBonusCardLevel),
        CardLabType.GoldDiscountCard => new(ref GoldDiscountCardIsUnlock, ref GoldDiscountCardLevel),
        CardLabType.X2DiamondTimeCard => new(ref X2DiamondTimeCardIsUnlock, ref X2DiamondTimeCardLevel),
        CardLabType.RentalPeriodCard => new(ref RentalPeriodCardIsUnlock, ref RentalPeriodCardLevel),
        CardLabType.DiamondDiscountCard => new(ref DiamondDiscountCardIsUnlock, ref DiamondDiscountCardLevel),
        CardLabType.ExpandTheCargoBoxCard => new(ref ExpandTheCargoBoxCardIsUnlock, ref ExpandTheCargoBoxCardLevel),
        _ => throw new ArgumentOutOfRangeException(nameof(card)),
    };
}
