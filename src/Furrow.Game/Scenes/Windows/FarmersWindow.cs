/*
 * Builds the outfits window, where hats and bodies for the farmers are previewed, worn and bought.
 * Tab makes the whole set of parts for one slot, and Build spreads them over the window: worn
 * frames beside the preview, buttons below it, grids and empty hints in one shared list panel.
 * Cell, Info and Stars build the smaller pieces. The PFarmersCtr on the root receives both tabs
 * and the rest, and decides which of the overlapping parts are visible.
 */
namespace Furrow.Game.Scenes;

public static class FarmersWindow
{
    /// <summary>
    /// Common width of the stacked sections; the tab buttons are derived from it.
    /// </summary>
    private const float Width = 900;

    private static readonly TextStyle ValueStyle = Lettering.Ink(52).Left() with { Color = Palette.DarkGreen };

    public static PFarmersCtr Build(Node layer)
    {
        var hats = Tab(EquipTypeFarmers.Hat, "hat", "outfitsHats", "outfitsNoHats");
        var bodies = Tab(EquipTypeFarmers.Body, "body", "outfitsBodies", "outfitsNoBodies");
        // OnAppearing makes the preview pop when it is shown.
        var preview = Kit.Rig("person", GCtr.BaseSkin).At(0, -130).Scaled(1.45f).And(new Pop(0.08f) { OnAppearing = true });
        preview.InRealTime = true;
        preview.Play(strTx.Idle);
        var info = Info();

        var window = Kit.Window(layer, "outfitsTitle", 1000, Kit.TallestWindow);
        // Several places hold alternatives at the same spot: the hint and the info card, the two
        // grids with their empty hints, and the offer and the sold-out row. None is hidden here,
        // so the controller must settle them before the window makes sense to a player.
        window.Body.With(Kit.Column(14,
            Kit.Picture("outfits/fitting_room").With(preview, hats.WornFrame.At(-250, 10), bodies.WornFrame.At(250, 10)),
            Kit.Box(Width, 190).With(
                Kit.Panel("inset", 0, 0).Fill(4, 4, 4, 10).With(Kit.Text("outfitsHint", Lettering.Soft(38), 780, 140)),
                info),
            Kit.Row(16, hats.Button, bodies.Button),
            Kit.Panel("inset", Width, 586).With(
                Kit.List(Width - 8, 572, hats.Grid).With(bodies.Grid).Out(out var list),
                hats.EmptyHint,
                bodies.EmptyHint),
            Kit.Box(Width, 124).With(
                Kit.Row(20,
                    Kit.Text("outfitsOffer", Lettering.Ink(34).Left(), 580, 120),
                    Kit.PriceButton("gem", out var price, 260, 124).Out(out var buy)).Out(out var offer),
                Kit.Row(20,
                    Kit.Icon("icons/crown", 104),
                    Kit.Label(Lettering.Ink(36).Left(), 700, 120).Out(out var reason)).Out(out var soldOut))));

        // The two markers and the new-point effect are handed over without a place in this tree.
        // Their docking and fill are relative to a parent, so they take effect on whichever cell
        // the controller puts them.
        return window.Root.Add(new PFarmersCtr
        {
            Frame = window,
            Hats = hats,
            Bodies = bodies,
            Preview = preview,
            Info = info,
            List = list,
            EquippedMarker = Kit.Picture("outfits/worn").Dock(Anchors.TopRight, 4, 4),
            SelectionMarker = Kit.Picture("outfits/selected").Fill(-8, -8, -8, -2),
            NewPointEffect = NewPointEffect(),
            Buy = buy,
            Price = price,
            Offer = offer,
            SoldOut = soldOut,
            SoldOutReason = reason,
        });
    }

    /// <summary>
    /// Pictures is the file prefix of the slot: "hat" gives outfits/hat_plain for empty places and
    /// outfits/hat_0, hat_1 and so on for the items.
    /// </summary>
    private static OutfitTab Tab(EquipTypeFarmers slot, string pictures, string nameKey, string emptyKey)
    {
        var plain = $"outfits/{pictures}_plain";
        var ids = Enumerable.Range(0, GC_FARMERS.ItemCount);
        // The array matters, since a lazy sequence would build new cells on each pass and the grid
        // would show other cells than those in Cells. Cells and Icons both follow the item id.
        var cells = ids.Select(_ => Cell(plain)).ToArray();
        // A faint, ink-tinted copy of the plain picture, placed behind the worn icon in the frame
        // and handed over separately as WornOutline.
        var outline = Kit.Icon(plain, 130).Faded(0.22f);
        outline.Tint = Palette.Ink;

        // Each button is (900 - 16) / 2 = 442 wide, so two of them and the gap of 16 fill the
        // section. In the grid, four cells of 206, three gaps of 8 and a padding of 10 on both
        // sides need 868, which fits the list's 892.
        return new OutfitTab
        {
            Slot = slot,
            Icons = [.. ids.Select(id => Art.Picture($"outfits/{pictures}_{id}"))],
            Button = Kit.IconTextButton(Tone.Neutral, plain, nameKey, (Width - 16) / 2, 110),
            WornFrame = Kit.Panel("sign", 196, 196).With(outline, Kit.Picture(plain).Out(out var worn)).Pressable(),
            WornIcon = worn,
            WornOutline = outline,
            Grid = new Node().With(cells).At(-6, 0).And(new GridLayout(4) { Gap = 8, Padding = new Insets(10) }),
            Cells = cells,
            EmptyHint = Kit.Column(10, Kit.Picture("outfits/hat_box").Sized(396, 330), Kit.Text(emptyKey, Lettering.Ink(40), 780, 160)),
        };
    }

    /// <summary>
    /// The bar and the points label share one position, so the figures read across the bar.
    /// OutfitCell sits on the cell's own node and keeps the parts that change.
    /// </summary>
    private static OutfitCell Cell(string picture) =>
        Kit.Panel("card", 206, 236).With(
            Kit.Icon(picture, 138).At(0, 43).Out(out var icon),
            Stars(29, gap: 0).At(0, -40).Out(out var stars),
            Kit.Bar(156, 26, Palette.Green).At(0, -78).Out(out var bar),
            Kit.Label(Lettering.Outlined(32), 150, 44).At(0, -78).Out(out var points))
        .Node.Add(new OutfitCell { Icon = icon, Stars = stars, Bar = bar, Points = points });

    /// <summary>
    /// Equip and unequip take the same place and size, so one must be hidden whenever the other is
    /// offered. The texts end at 176 + 450 = 626, just before the buttons at 900 - 24 - 244 = 632.
    /// </summary>
    private static OutfitInfo Info() =>
        Kit.Panel("card_gold", Width, 190).With(
            Kit.Icon("outfits/hat_plain", 132).Dock(Anchors.Left, 26, 4).Out(out var icon),
            Kit.Label(ValueStyle, 450, 60).Dock(Anchors.Left, 176, 46).Out(out var value),
            Kit.Label(Lettering.Ink(34).Left(), 450, 84).Dock(Anchors.Left, 176, -26).Out(out var text),
            Kit.Box(244, 40).Dock(Anchors.Right, -24, 56).With(Stars(38, gap: 1).Out(out var stars)),
            Kit.TextButton(Tone.Yes, "outfitsEquip", 244, 104).Dock(Anchors.Right, -24, -20).Out(out var equip),
            Kit.TextButton(Tone.Red, "outfitsUnequip", 244, 104).Dock(Anchors.Right, -24, -20).Out(out var unequip))
        .Node.Add(new OutfitInfo { Icon = icon, Value = value, Description = text, Stars = stars, Equip = equip, Unequip = unequip });

    private static StarRow Stars(float side, float gap)
    {
        // Fixed as an array because the row and StarRow must hold the same icons. All start as
        // empty stars; their number comes from StarRow.Places.
        var stars = Enumerable.Range(0, StarRow.Places).Select(_ => Kit.Icon("icons/star_empty", side)).ToArray();
        return Kit.Row(gap, stars).Add(new StarRow(stars));
    }

    /// <summary>
    /// One still, growing ring and a burst of 26 confetti pieces, grouped under a single node so
    /// they can be moved and played together.
    /// </summary>
    private static Node NewPointEffect()
    {
        Color[] tints = [Palette.Gold, Palette.Gem, Palette.Blue, Palette.Green];
        var ring = new ParticleStyle(Art.Picture("fx/ripple")) { Count = 1, Speed = (0, 0), Scale = (0.6f, 2.6f), Tints = [Palette.Gold] };
        var confetti = new ParticleStyle(Art.Picture("fx/confetti")) { Count = 26, Life = 1.1f, Gravity = 300, Spin = 400, Tints = tints };

        // The with expressions make copies that run in real time, so the effect does not depend on
        // the game's time scale.
        return Kit.Box().At(0, 30).With(Kit.Particles(ring with { InRealTime = true }), Kit.Particles(confetti with { InRealTime = true }));
    }
}
