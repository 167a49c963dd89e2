namespace Furrow.Game.Interface;

/// <summary>What the configuration puts into each pack.</summary>
public static class Packs
{
    public static readonly IReadOnlyList<PackType> Permanent =
        [PackType.StarterPack, PackType.MasterPack, PackType.WisdomPack, PackType.UnstoppablePack];

    public static readonly IReadOnlyList<PackType> OfGems =
    [
        PackType.ResourceFreePack, PackType.ResourceGem1Pack, PackType.ResourceGem2Pack, PackType.ResourceGem3Pack,
        PackType.ResourceGem4Pack, PackType.ResourceGem5Pack,
    ];

    private static GC_STORE Store => DTCtr.GC.Stores;

    /// <summary>What the pack multiplies every sale price by.</summary>
    public static float GoldIncome(this PackType pack) => pack switch
    {
        PackType.StarterPack => Store.StarterPack.GoldIncome,
        PackType.MasterPack => Store.MasterPack.GoldIncome,
        PackType.WisdomPack => Store.WisdomPack.GoldIncome,
        _ => 1,
    };

    /// <summary>The pack's gems before any bonus. The wisdom pack has none, whatever its record says.</summary>
    public static int Gems(this PackType pack) => pack switch
    {
        PackType.StarterPack => Store.StarterPack.Gem,
        PackType.MasterPack => Store.MasterPack.Gem,
        PackType.UnstoppablePack => Store.UnstoppablePack.Gem,
        PackType.ResourceFreePack => Store.GemFreePack,
        PackType.ResourceGem1Pack => Store.GemPack0,
        PackType.ResourceGem2Pack => Store.GemPack1,
        PackType.ResourceGem3Pack => Store.GemPack2,
        PackType.ResourceGem4Pack => Store.GemPack3,
        PackType.ResourceGem5Pack => Store.GemPack4,
        _ => 0,
    };
}
