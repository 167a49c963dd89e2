/*
 * Hands one PoolCtr and one TextFX their pools, each pool pairing a parent node with a factory:
 * flying icons and number labels hang under the effects node, people and tap effects under the
 * farm.
 */
namespace Furrow.Game.Scenes;

/// <summary>The pools, and the effects that come out of them.</summary>
public static class EffectScene
{
    private const int TapEffects = 6;

    public static void Build(Node effects, Node farm)
    {
        // The customer factory captures this counter, so each customer it makes takes the next
        // number. FigureScene.Customer reduces it modulo its three wardrobes: numbers 0, 1, 2, 3
        // give wardrobes 0, 1, 2, 0.
        var customers = 0;
        effects.Add(new PoolCtr
        {
            Gems = Icons<obFlyGemCtr>(effects, "icons/gem", 84),
            Golds = Icons<obFlyGoldCtr>(effects, "icons/gold", 54),
            PiggyGolds = Icons<obFlyGold2Ctr>(effects, "icons/gold", 44),
            Diamonds = Icons<obFlyDiamondCtr>(effects, "icons/diamond", 84),
            Farmers = new(farm, FigureScene.Farmer),
            Customers = new(farm, () => FigureScene.Customer(customers++)),
            TapEffects = new(farm, Tap, TapEffects),
        });
        effects.Add(new TextFX { Numbers = new(effects, () => Kit.Label(Lettering.Outlined(100), 600, 120), TextFX.Count) });
    }

    private static Pool<obFlysCtr> Icons<T>(Node parent, string picture, float side) where T : obFlysCtr, new() =>
        new(parent, () => Kit.Icon(picture, side).Node.Add(new T()));

    private static DE Tap()
    {
        var ripple = Kit.Particles(new(Art.Picture("fx/ripple")) { Count = 1, Life = 0.45f, Speed = (0, 0), Scale = (0.3f, 1.5f) });
        var leaves = Kit.Particles(new(Art.Picture("fx/leaf")) { Count = 6, Life = 0.6f, Gravity = 500, Spin = 300, Scale = (1, 0.6f) });
        // DE is handed the leaves, the longer-lived of the two emitters: a Life of 0.6 against the
        // ripple's 0.45.
        return new Node("tap").Sorted(Layers.FarmNumbers).With(ripple, leaves).Add(new DE(leaves));
    }
}
