/*
 * Lays out the controls around the farm as four groups docked to the edges of one full-screen
 * node, each with its own controller, and gathers them in a UiCtr. Tiles and wide buttons are all
 * made by Raised, which adds the badge, the padlock and the pop. Feature, Purse and Wide differ
 * only in the content they pass to it. Labels and icons that change come back through out
 * parameters.
 */
namespace Furrow.Game.Scenes;

/// <summary>The four bars around the farm.</summary>
public static class PanelScene
{
    /// <summary>
    /// Used for every tile in both side columns, so a change here also changes the room for words
    /// and amounts.
    /// </summary>
    private const float TileWidth = 144;
    private const float TileHeight = 132;
    private const float TileGap = 24;
    private const float SideMargin = 12;

    /// <summary>What a tile's words keep clear of its sides.</summary>
    private const float TileInset = 12;

    /// <summary>
    /// Takes its width from the amount beside it: a purse's figure has 144 - 2 * 12 - 34 = 86 left.
    /// </summary>
    private const float Coin = 34;
    /// <summary>
    /// Where the side columns begin, measured from the top edge. The top bar is 160 high, so 196 -
    /// 160 = 36 stays free under it.
    /// </summary>
    private const float BarTop = -196;
    private const float BottomHeight = 172;

    /// <summary>
    /// Call it once for a screen, since each call would add another full set of bars.
    /// </summary>
    public static UiCtr Build(Node screen)
    {
        var panels = screen.Child("panels").Fill().Sorted(Layers.Panels);
        // The initialisers run in the order written, and each bar adopts itself into panels as it
        // is built, so this order is also the order of the children.
        return panels.Add(new UiCtr { uiTop = Top(panels), uiLeft = Left(panels), uiRight = Right(panels), uiBottom = Bottom(panels) });
    }

    /// <summary>
    /// The diamond wallet lies exactly on the gold one and starts hidden, so the two must be
    /// swapped and never shown together. The back button is hidden too. The first box has no
    /// picture and only takes presses in the top left corner, without dipping.
    /// </summary>
    private static UI_TOP Top(Node panels) => panels.Adopt(Kit.Box(1080, 160)).Dock(Anchors.Top).With(
            Kit.Box(56, 56).Dock(Anchors.TopLeft).Pressable(dips: false).Out(out var hidden),
            Wallet("gold").At(-175, 0).Out(out var gold),
            Wallet("diamond").At(-175, 0).Hidden().Out(out var diamond),
            Wallet("gem").At(195, 0).Out(out var gem),
            Kit.IconButton(Tone.Neutral, "icons/settings").Dock(Anchors.Right, -26).Out(out var settings),
            Kit.BackButton().Dock(Anchors.Left, 26).Hidden().Out(out var back))
        .Add(new UI_TOP { Gold = gold, Gem = gem, Diamond = diamond, Settings = settings, Back = back, HiddenButton = hidden });

    /// <summary>It takes the presses on it, or they would reach whatever has scrolled underneath, such as a furnishing.</summary>
    private static WalletBox Wallet(string currency)
    {
        // The icon hangs 40 past the pill's left edge, where the pill takes no presses, so it
        // needs a Blocking of its own. The amount's left margin of 70 keeps the figure clear of
        // the part of the icon inside: 104 - 40 = 64.
        var box = Kit.Panel("pill", 300, 80).Sorted(Layers.Wallets).Blocking().With(
            Kit.Icon($"icons/{currency}", 104).Dock(Anchors.Left, -40).Blocking().Out(out var icon),
            Kit.Label(Lettering.Ink(48), 0, 0).Fill(70, 8, 24, 10).Out(out var amount));
        // The pop is put on the icon alone, so the pill and its figure hold still when it swells.
        return box.Node.Add(new WalletBox { Icon = icon, Amount = amount, Swell = icon.Node.Add(new Pop(0.16f)) });
    }

    /// <summary>
    /// Hanging from the top left, the column grows downward, and its children's order is their
    /// order on screen.
    /// </summary>
    private static UI_LEFT Left(Node panels) => panels.Adopt(Kit.Column(TileGap,
            Feature("hud/business", "hudBusiness").Out(out var business),
            Feature("hud/lab", "hudLab").Out(out var lab),
            Feature("hud/outfits", "hudOutfits").Out(out var farmers),
            Feature("hud/achievements", "hudAchievements").Out(out var achievement)))
        .Dock(Anchors.TopLeft, SideMargin, BarTop)
        .Add(new UI_LEFT { Lab = lab, FarmBusiness = business, Farmers = farmers, Achievement = achievement });

    /// <summary>
    /// The visitor's tile is last because its time bar hangs 52 below the tile, where another tile
    /// would be in the way. The mini game's caption is passed out with no text set here, unlike the
    /// mine's and the hotel's, so the controller has to supply it.
    /// </summary>
    private static UI_RIGHT Right(Node panels) => panels.Adopt(Kit.Column(TileGap,
            Purse("hud/piggy_empty", out var pigIcon, out var pigGold).Out(out var pig),
            Feature("hud/mine", "hudMine").Out(out var mine),
            Feature("hud/hotel", "hudHotel").Out(out var hotel),
            Feature("hud/pairs", out _, out var miniGameCaption).Out(out var miniGame),
            Purse("portraits/visitor", out _, out var mafiaGold, Tone.Gold).And(new Pulse(0.04f)).Out(out var mafia).With(
                Kit.Bar(122.07f, 19, Palette.Green).Dock(Anchors.Bottom, 0, -52).Out(out var mafiaTime))))
        .Dock(Anchors.TopRight, -SideMargin, BarTop)
        .Add(new UI_RIGHT
        {
            ThriftyPig = pig,
            PigIcon = pigIcon,
            PigGold = pigGold,
            Mafia = mafia,
            MafiaGold = mafiaGold,
            MafiaTime = mafiaTime,
            DiamondMine = mine,
            Hotel = hotel,
            MiniGame = miniGame,
            MiniGameCaption = miniGameCaption,
        });

    /// <summary>
    /// Across 1080 the three buttons take 36 to 292, 324 to 756 and 788 to 1044, leaving gaps of
    /// 32, so widening one closes a gap. The timer and charges sit in one row, X2Running, and can
    /// be switched together, apart from the offer line above.
    /// </summary>
    private static UI_BOTTOM Bottom(Node panels) => panels.Adopt(Kit.Box(1080, BottomHeight)).Dock(Anchors.Bottom, 0, 32).With(
            Wide(Tone.Neutral, "hud/store", "hudStore").Dock(Anchors.Left, 36).Out(out var store),
            Kit.Button(Tone.Neutral, 432, BottomHeight,
                Kit.Icon("hud/double_gold", 128).Dock(Anchors.Left, 20),
                Kit.Column(0,
                    Kit.Label(Lettering.Outlined(56), 260, 56).Out(out var factor),
                    Kit.Label(Lettering.Outlined(36), 260, 40).Out(out var offer),
                    Kit.Row(8,
                        Kit.Label(Lettering.Outlined(34), 130, 40).Out(out var timer),
                        Kit.Picture("hud/charges_2").Out(out var charges)).Out(out var running))
                    .Dock(Anchors.Right, -20)).Out(out var boost),
            Wide(Tone.Yes, "hud/upgrades", "hudUpgrades").Dock(Anchors.Right, -36).Out(out var upgrades))
        .Add(new UI_BOTTOM
        {
            Store = store,
            Upgrades = upgrades,
            X2Gold = boost,
            X2Factor = factor,
            X2Offer = offer,
            X2Running = running,
            X2Timer = timer,
            X2Charges = charges,
        });

    private static FeatureButton Feature(string picture, string key)
    {
        // Calls the longer overload and discards the icon, for tiles whose picture and word stay
        // the same.
        var button = Feature(picture, out _, out var caption);
        caption.Showing(key);
        return button;
    }

    /// <summary>A tile with its word on its lower edge, inside it.</summary>
    private static FeatureButton Feature(string picture, out Image icon, out Label caption, Tone tone = Tone.Cream) =>
        Raised(tone, TileWidth, TileHeight,
            Kit.Icon(picture, 96).At(0, 16).Out(out icon),
            Kit.Label(Lettering.Outlined(32), TileWidth - 2 * TileInset, 38).Dock(Anchors.Bottom, 0, 4).Out(out caption));

    /// <summary>A tile that holds gold, with the amount beside a coin.</summary>
    private static FeatureButton Purse(string picture, out Image icon, out Label gold, Tone tone = Tone.Cream) =>
        Raised(tone, TileWidth, TileHeight,
            Kit.Icon(picture, 96).At(0, 16).Out(out icon),
            Kit.Captioned(Kit.Icon("icons/gold", Coin), Kit.Label(Lettering.Outlined(32), TileWidth - 2 * TileInset - Coin, 38).Out(out gold), TileWidth - 2 * TileInset)
                .Dock(Anchors.Bottom, 0, 6));

    /// <summary>
    /// Its height is that of the bottom bar, so the store and upgrades buttons line up with the
    /// boost button between them.
    /// </summary>
    private static FeatureButton Wide(Tone tone, string picture, string key) => Raised(tone, 256, BottomHeight,
        Kit.Icon(picture, 104).At(0, 26),
        Kit.Text(key, Lettering.Outlined(40), 236, 48).At(0, -44));

    /// <summary>
    /// The shared last step for tiles and wide buttons; what is added here appears on all of them.
    /// </summary>
    private static FeatureButton Raised(Tone tone, float width, float height, params IPlaceable[] content)
    {
        // Setting Badge and Padlock only stores them on the button. They are not yet in the tree
        // and would not be seen without the With calls below.
        var button = Kit.Box(width, height).Add(new FeatureButton(tone)
        {
            Badge = Kit.Badge(),
            Padlock = Kit.Icon("icons/lock", 58).Dock(Anchors.TopRight, 12, 14).Hidden(),
        });
        // Padlock and badge go in after the content, so that they lie over the picture. The badge
        // comes last, above the padlock.
        return button.With(content).With(button.Padlock, button.Badge).And(new Pop(0.25f, 0.35f) { OnAppearing = true });
    }
}
