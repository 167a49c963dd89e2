namespace Furrow.Game.Core;

public sealed class GC_STORE_PACK
{
    /// <summary>Multiplies every sale price.</summary>
    public float GoldIncome;
    public int Gem;
}
