/*
 * Offers either a cave or a miner, never both at once, and a cart beside them while carts are left
 * to buy.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>More miners, a new cave once they fill the open ones, and more carts.</summary>
public sealed class MineWishes : IWishList
{
    public IEnumerable<Wish> Wishes()
    {
        var (mine, config) = (DTCtr.GD.Gd_DiamondMine, DTCtr.GC.DiamondMine);
        if (!mine.IsUnlock)
            yield break;

        var (door, screen) = (UiCtr.ins.uiRight.DiamondMine, BoxDiamondMineCtr.ins.uiDiamondMine);
        // The first closed cave, or -1 when all are open. With caves 0 and 1 open it is 2, and
        // that cave is offered once there are miners for two full caves; until then a miner is.
        var nextCave = mine.ListIsUnlockCave.IndexOf(false);
        if (nextCave >= 0 && mine.NumberOfMiner >= nextCave * config.MaxMinerInCave)
            yield return new Wish(config.PriceBuyCave[nextCave], Appeal: 4, [door, screen.Caves[nextCave].Unlock]);
        else if (mine.CheckIsNotMaxMiner())
            yield return new Wish(mine.GetPriceMiner(), Appeal: 2.5f, [door, screen.BuyMiner]);
        if (mine.CheckIsNotMaxCar())
            yield return new Wish(mine.GetPriceCar(), Appeal: 2, [door, screen.BuyCar]);
    }
}
