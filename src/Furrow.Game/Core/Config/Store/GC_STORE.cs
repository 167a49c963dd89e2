/*
 * Holds the shop's balance numbers: three packs with an income factor and gems, one with ad and
 * free-gem perks, and plain gem amounts.
 */
namespace Furrow.Game.Core;

public sealed class GC_STORE
{
    public GC_STORE_PACK StarterPack = new();
    public GC_STORE_PACK MasterPack = new();
    public GC_STORE_PACK WisdomPack = new();
    public GC_STORE_PACK2 UnstoppablePack = new();

    /// <summary>Minutes between free gem packs.</summary>
    public int TimeFreePack;
    public int GemFreePack;
    public int GemPack0;
    public int GemPack1;
    public int GemPack2;
    public int GemPack3;
    public int GemPack4;
    public QUICK_PACK PopupIap = new();
}
