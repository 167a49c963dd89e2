/*
 * Maps each lab card to its picture, its text keys and the format of its value. Of finds the entry
 * by the card's number, and the instance methods build the asset path or text from it. CardFace
 * uses LockedPicture instead while a card is locked.
 */
namespace Furrow.Game.Interface;

/// <summary>How a lab card is shown: its picture, its texts and the way its value is written.</summary>
public sealed class CardInfo(CardLabType card, string picture, string valueFormat)
{
    public const string LockedPicture = "cards/locked";

    private const string Percent = "{0}%";
    private const string SecondsMore = "+{0}s";
    private const string MinutesMore = "+{0}m";

    /// <summary>
    /// Indexed by enum value, so the entries must stand in the order of CardLabType; a misplaced
    /// one would give a card another's picture and format.
    /// </summary>
    private static readonly CardInfo[] All =
    [
        new(CardLabType.SeedCard, "seed", strTx.PercentMore),
        new(CardLabType.FertilizerCard, "fertilizer", strTx.PercentLess),
        new(CardLabType.ExpressGlovesCard, "express_gloves", strTx.PercentLess),
        new(CardLabType.FlyingShoesCard, "flying_shoes", strTx.PercentMore),
        new(CardLabType.LuckyCatCard, "lucky_cat", Percent),
        new(CardLabType.AdTimeCard, "ad_time", SecondsMore),
        new(CardLabType.AdBonusCard, "ad_bonus", strTx.PercentMore),
        new(CardLabType.OfflineRewardTimeCard, "offline_time", MinutesMore),
        new(CardLabType.OfflineRewardBonusedCard, "offline_reward", strTx.PercentMore),
        new(CardLabType.GemBonusCard, "gem_bonus", strTx.Gain),
        new(CardLabType.GoldDiscountCard, "gold_discount", Percent),
        new(CardLabType.X2DiamondTimeCard, "diamond_time", MinutesMore),
        new(CardLabType.RentalPeriodCard, "rental_period", MinutesMore),
        new(CardLabType.DiamondDiscountCard, "diamond_discount", strTx.PercentMore),
        new(CardLabType.ExpandTheCargoBoxCard, "cargo_box", strTx.Gain),
    ];

    public static CardInfo Of(CardLabType card) => All[(int)card];

    public Picture GetPicture() => Art.Picture($"cards/{picture}");

    public string GetName() => LocalizationCtr.GetText($"NameCard{(int)card}");

    public string GetDes() => LocalizationCtr.GetText($"DesCard{(int)card}");

    /// <summary>A share is written in whole percent, a half going to the even one; any other value as it is.</summary>
    public string GetValueCard(float value) => valueFormat.With(valueFormat.EndsWith('%') ? MathF.Round(value * 100) : value);
}
