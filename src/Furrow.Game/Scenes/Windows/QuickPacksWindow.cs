/*
 * Builds the window that offers one pack, using the store's poster parts, and attaches the
 * PQuickPacksCtr that holds its controls.
 */
namespace Furrow.Game.Scenes;

/// <summary>The offer of one pack of the store.</summary>
public static class QuickPacksWindow
{
    public static PQuickPacksCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "offerTitle", 960, 900);
        // Poster comes first because it assigns perks, which Surface then takes; 760 plus two
        // insets of 46 matches the 852 banner.
        window.Body.With(Kit.Column(26,
            StoreWindow.Poster(760, 44, out var perks).With(Kit.Sparkles(380, 220).At(200, 0)).Out(out var poster),
            StoreWindow.Surface("inset", new Insets(46, 24, 46, 24), perks),
            Kit.TextButton(Tone.Yes, "storeClaim", 460, 136).And(new Pulse(0.03f)).Out(out var buy)).Out(out var content));
        return window.Root.Add(new PQuickPacksCtr { Frame = window, Poster = poster, Buy = buy, Content = content });
    }
}
