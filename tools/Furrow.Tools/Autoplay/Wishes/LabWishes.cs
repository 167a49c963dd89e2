/*
 * Offers a new card when one is available, and one level for each unlocked card below its top
 * level. GemShopping takes the lowest price per appeal, so the factors below decide which cards
 * grow first.
 */
using static Furrow.Game.Interface.CardLabType;

namespace Furrow.Tools.Autoplay;

/// <summary>A new card above all; then levels, most of all for the cards that earn gold.</summary>
public sealed class LabWishes : IWishList
{
    public IEnumerable<Wish> Wishes()
    {
        var lab = DTCtr.GD.Gd_Lab;
        if (!lab.IsUnlock)
            yield break;

        if (PLabCtr.CheckAvailableNewCard())
            yield return new Wish(lab.GetUnlockPrice(), Appeal: 4, [UiCtr.ins.uiLeft.Lab, PLabCtr.ins.AddNewCard]);
        foreach (var card in GCtr.ins.totalCards.Where(card => card.IsUnlock && !card.CheckIsMaxLevelCard()))
        {
            // The window's cards are indexed by the number of the card type, so the two must stay
            // in step.
            yield return new Wish(card.GemPerUpgrade, Appeal(card.CardType),
                [UiCtr.ins.uiLeft.Lab, PLabCtr.ins.Cards[(int)card.CardType].Button, PCardInfo_LabCtr.ins.Upgrade]);
        }
    }

    /// <summary>
    /// At 30 gems, a seed card's level counts as 12, an ordinary one as 30 and a rental period one
    /// as 100.
    /// </summary>
    private static float Appeal(CardLabType card) => card switch
    {
        SeedCard or GemBonusCard => 2.5f,
        AdTimeCard or AdBonusCard or X2DiamondTimeCard or RentalPeriodCard => 0.3f,
        _ => 1,
    };
}
