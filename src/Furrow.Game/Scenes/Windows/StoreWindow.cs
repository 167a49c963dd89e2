/*
 * Builds the store window as one column inside a list: the bonus line, the grid of gem piles, a
 * heading and the cards of the permanent packs. Each pile and card carries its own controller with
 * its pack type and controls, and PStoreCtr receives them in the order that Packs gives. Amounts,
 * names and multipliers are labels without text here, to be filled through those controllers.
 * Poster and Surface also serve the offer window, so a change to them shows in both places.
 */
namespace Furrow.Game.Scenes;

/// <summary>The store. The pack offer shows its packs on the same posters.</summary>
public static class StoreWindow
{
    private const float Width = 892;
    private const float Gap = 14;
    /// <summary>
    /// Three piles and the two gaps between them fill the width exactly: (892 - 2 * 14) / 3 = 288.
    /// </summary>
    private const float PileWidth = (Width - 2 * Gap) / 3;
    /// <summary>
    /// The width of a pack card less its side paddings: 892 - 2 * 20 = 852.
    /// </summary>
    private const float BannerWidth = 852;

    public static PStoreCtr Build(Node layer)
    {
        // Select passes the index as the size, so the first pack gets store/gems_0 and reordering
        // OfGems changes which picture each pack shows.
        PACK_RESOURCE_UI[] piles = [.. Packs.OfGems.Select(Pile)];
        PACK_UI[] packs = [.. Packs.Permanent.Select(PackCard)];
        // The pack cards are appended to the same column after the heading, so the list gets a
        // single content node.
        var content = Kit.Column(Gap,
            Kit.Panel("inset", Width, 104).With(
                Kit.Icon("icons/gift", 84).Dock(Anchors.Left, 22, 2),
                Kit.Label(Lettering.Ink(38), 0, 0).Fill(120, 10, 30, 10).Out(out var bonus)),
            Kit.Grid(3, Gap, piles),
            Heading("storePacks")).With(packs);

        var window = Kit.Window(layer, "hudStore", 1000, Kit.TallestWindow);
        window.Body.With(Kit.List(922, 1450, content).At(5, 0).Out(out var list));
        content.At(-8, 0);
        return window.Root.Add(new PStoreCtr { Frame = window, List = list, BonusLine = bonus, PermanentPacks = packs, GemPacks = piles });
    }

    private static Node Heading(string key) => Kit.Box(Width, 70).With(
        Kit.Icon("icons/star_full", 48).At(-300, 0),
        Kit.Text(key, Lettering.Ink(48), 520, 60),
        Kit.Icon("icons/star_full", 48).At(300, 0));

    private static PACK_RESOURCE_UI Pile(PackType pack, int size)
    {
        var isFree = pack == PackType.ResourceFreePack;
        // The button and the waiting panel are docked over the same place at the bottom, so they
        // cover each other if both are shown.
        var card = Kit.Panel(isFree ? "card_gold" : "card", PileWidth, 400).With(
            Kit.Rays(280, isFree ? Palette.Gold : Palette.Gem.Faded(0.4f)).At(0, 90),
            Kit.Picture($"store/gems_{size}").At(0, 92),
            Kit.Label(Lettering.Outlined(54), PileWidth - 40, 60).At(0, -30).Out(out var gems),
            Kit.TextButton(isFree ? Tone.Yes : Tone.Neutral, isFree ? "tx6" : "storeClaim", PileWidth - 44, 104)
                .Dock(Anchors.Bottom, 0, 30).Out(out var buy),
            Kit.Panel("inset", PileWidth - 44, 92).Dock(Anchors.Bottom, 0, 34).Out(out var waiting).With(
                Kit.Amount("clock", Lettering.Ink(38), PileWidth - 68, out var countdown)));
        if (isFree)
            buy.And(new Pulse(0.025f));
        return card.Node.Add(new PACK_RESOURCE_UI { Pack = pack, Gems = gems, Buy = buy, Waiting = waiting, Countdown = countdown });
    }

    private static PACK_UI PackCard(PackType pack)
    {
        // Poster must stay the first item, because it assigns the perks that the row below places.
        // The claim button and the owned panel share one 250 wide box, so they overlap too.
        var card = Surface("card", new Insets(20, 20, 20, 32),
            Poster(574, 35, out var perks).Out(out var poster),
            Kit.Row(14, perks, Kit.Box(250, 116).With(
                Kit.TextButton(Tone.Yes, "storeClaim", 250, 116).Out(out var buy),
                Kit.Panel("inset", 250, 100).And(new Pop(0.2f) { OnAppearing = true }).Out(out var claimed).With(
                    Kit.Icon("icons/check", 58).Dock(Anchors.Left, 16),
                    Kit.Text("storeOwned", Lettering.Ink(38), 0, 0).Fill(80, 10, 14, 10)))));
        return card.Add(new PACK_UI { Pack = pack, Poster = poster, Buy = buy, Claimed = claimed });
    }

    /// <summary>A banner, and apart from it the lines of perks that it fills.</summary>
    internal static PackPoster Poster(float perksWidth, float fontSize, out Node perks)
    {
        // The pack is not known here, so lines are made for the largest number of perks and
        // PackPoster receives them all, needed or not.
        PackPoster.PerkLine[] lines = [.. Enumerable.Range(0, PackPoster.MostPerks).Select(_ => Perk(perksWidth, fontSize))];
        perks = Kit.Column(2, lines.Select(line => line.Row));
        // The multiplier and the infinity icon lie on nearly the same spot, so they are
        // alternatives to each other.
        var banner = Kit.Picture("store/banner_starter").Sized(BannerWidth, 281).With(
            Kit.Label(Lettering.Outlined(56), 400, 110).At(-204, 66).Out(out var name),
            Kit.Label(Lettering.Outlined(110, Palette.Gold), 380, 116).At(-204, -44).Out(out var multiplier),
            Kit.Icon("icons/infinity", 170).At(-204, -48).Out(out var forever));
        return banner.Node.Add(new PackPoster { Banner = banner, Name = name, Multiplier = multiplier, Forever = forever, Lines = lines });
    }

    private static PackPoster.PerkLine Perk(float width, float fontSize)
    {
        // Sizes follow the font: at 35 the row is 73.5 high and the icon 59.5, and the text starts
        // 73.5 from the left, clear of the icon.
        var row = Kit.Box(width, fontSize * 2.1f).With(
            Kit.Icon("icons/gold", fontSize * 1.7f).Dock(Anchors.Left).Out(out var icon),
            Kit.Label(Lettering.Ink(fontSize).Left(), 0, 0).Fill(fontSize * 2.1f, 12, 0, 12).Out(out var text));
        return new PackPoster.PerkLine(row, icon, text);
    }

    /// <summary>A panel that takes the size of the column on it.</summary>
    internal static Node Surface(string panel, Insets padding, params IEnumerable<IPlaceable> items) =>
        Kit.Panel(panel, 0, 0).With(items).And(new StackLayout(vertical: true) { Gap = Gap, Padding = padding });
}
