namespace Furrow.Tools.Autoplay;

/// <summary>Saves gems for whatever looks the best bargain, and buys it when they are there.</summary>
public sealed class GemShopping(params IWishList[] lists) : IErrand
{
    public IEnumerable<IPlaceable?> Presses() =>
        lists.SelectMany(list => list.Wishes()).MinBy(wish => wish.Price / wish.Appeal) is { } best && best.Price <= Farm.Gems
            ? best.Presses
            : [];
}
