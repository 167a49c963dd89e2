/*
 * Offers the next room and each locked furnishing of the owned rooms, with the presses that lead
 * to it; GemShopping weighs them against the other lists.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>The next room, and the furnishings that the owned rooms lack.</summary>
public sealed class HotelWishes : IWishList
{
    public IEnumerable<Wish> Wishes()
    {
        var (hotel, door, screen) = (DTCtr.GD.Gd_Hotel, UiCtr.ins.uiRight.Hotel, BoxHotelCtr.ins);
        if (!hotel.IsUnlock)
            yield break;

        // GemShopping divides price by appeal: a room at 100 gems counts as 20 and beats a
        // furnishing at 50, which counts as 25.
        if (!hotel.CheckIsFull())
            yield return new Wish(hotel.GetPriceBuyRoom(), Appeal: 5, [door, screen.BuyRoom]);
        foreach (var (deco, selector) in HotelVisit.Furnishings.Where(item => !item.Deco.IsUnlock))
            yield return new Wish(deco.GetPriceUnlock(), Appeal: 2, [door, screen.uiMain.EditRoom, selector, screen.uiEditRoom.BuyDeco]);
    }
}
