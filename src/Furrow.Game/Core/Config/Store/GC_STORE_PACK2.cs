namespace Furrow.Game.Core;

/// <summary>The top pack.</summary>
public sealed class GC_STORE_PACK2
{
    public bool IsRemoveAllAd;
    public bool IsAutoClaimGemInStore;

    /// <summary>Added to each free gem pack.</summary>
    public int GemFreePerTime;
    public int Gem;
}
