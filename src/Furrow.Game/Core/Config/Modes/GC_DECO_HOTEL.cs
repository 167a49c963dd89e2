namespace Furrow.Game.Core;

/// <summary>A furnishing: bought with gems, raised with diamonds.</summary>
public sealed class GC_DECO_HOTEL
{
    public int PriceBuy;
    public float GemValue;
    public float GemValuePerLevel;
    public int PriceUpgrade;
    public int PricePerLevel;
}
