namespace Furrow.Game.Core;

/// <summary>The outfits.</summary>
public sealed class GC_FARMERS
{
    public const int ItemCount = 16;

    public int GemForBuyItem;
    public int MaxStar;

    /// <summary>Draws of one item that make a star.</summary>
    public int MaxExp;
    public List<GC_ITEM_FARMERS> TotalHat_N1 = [];
    public List<GC_ITEM_FARMERS> TotalBody_N1 = [];
}
