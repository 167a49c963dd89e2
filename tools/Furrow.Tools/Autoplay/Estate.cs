/*
 * Counts progress from the live game state at each call, so the figures belong to the game that is
 * running now. Report prints the tallies and Targets compares their two halves.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>What gems and diamonds have bought so far, each beside the most that there is.</summary>
public static class Estate
{
    public static Tally Cards => new(GCtr.ins.totalCards.Count(card => card.IsUnlock), GCtr.ins.totalCards.Count);

    /// <summary>
    /// Counts levels gained: a card at level 1 adds nothing, one at level 4 adds 3.
    /// </summary>
    public static Tally CardLevels => new(
        GCtr.ins.totalCards.Sum(card => card.Level - 1),
        GCtr.ins.totalCards.Sum(card => GC.Lab.Card(card.CardType).CardLevelMax));

    /// <summary>
    /// Hats and bodies are counted together, hence twice ItemCount.
    /// </summary>
    public static Tally StarredOutfits => new(
        GD.Gd_Farmers.TotalHat.Values.Concat(GD.Gd_Farmers.TotalBody.Values).Count(item => item.Star > 0),
        2 * GC_FARMERS.ItemCount);

    public static Tally Caves => new(GD.Gd_DiamondMine.ListIsUnlockCave.Count(isOpen => isOpen), GC_DIAMOND_MINE.CaveCount);

    /// <summary>
    /// The price table has one entry per miner, so its length serves as the most; carts work the
    /// same way.
    /// </summary>
    public static Tally Miners => new(GD.Gd_DiamondMine.NumberOfMiner, GC.DiamondMine.PriceBuyMiner.Length);

    public static Tally Carts => new(GD.Gd_DiamondMine.NumberOfCar, GC.DiamondMine.PriceBuyCar.Length);

    public static Tally Rooms => new(GD.Gd_Hotel.TotalRooms.Count, GC_HOTEL.RoomCount);

    /// <summary>
    /// Owned skips locked furnishings, while Most covers rooms not yet bought as well.
    /// </summary>
    public static Tally FurnishingLevels => new(
        GD.Gd_Hotel.TotalRooms.SelectMany(room => room.TotalDecos).Where(deco => deco.IsUnlock).Sum(deco => deco.Level),
        GC_HOTEL.RoomCount * GC_ROOM_HOTEL.DecoCount * GD_DECO_HOTEL.MaxLevel);

    public static Tally PairsLevels => new(GD.Gd_MiniGame.Game1_MakeAPair.Level, GC_GAME1_MINI_GAME.LevelCount);

    private static GAME_DATA GD => DTCtr.GD;

    private static GAME_CONFIG GC => DTCtr.GC;

    public readonly record struct Tally(int Owned, int Most)
    {
        public override string ToString() => $"{Owned}/{Most}";
    }
}
