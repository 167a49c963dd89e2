namespace Furrow.Game.Core;

public sealed class GC_DIAMOND_MINE
{
    public const int CaveCount = 3;

    /// <summary>What fits on the rails.</summary>
    public const int MostCars = 4;

    /// <summary>Each miner is a figure on the screen.</summary>
    public const int MostMiners = 100;

    public float MinerSpeed;

    /// <summary>Diamonds a second. A trip brings ten times this.</summary>
    public float DigValue;

    /// <summary>Minutes of doubling for one video.</summary>
    public int TimeX2Diamond;
    public int CapacityPerCar;
    public int MaxMinerInCave;

    /// <summary>By the number owned. Its length is the most that can be owned.</summary>
    public int[] PriceBuyCar = null!;
    public int[] PriceBuyMiner = null!;
    public int[] PriceBuyCave = null!;
}
