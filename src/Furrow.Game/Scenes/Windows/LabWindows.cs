/*
 * Builds both lab windows: Grid shows one card per CardLabType with a footer to unlock another,
 * and Detail shows a single card enlarged with its upgrade. Both take their faces from Card, and
 * Grid adds a hidden UnlockEffect that holds a further one. Each method returns a controller
 * placed on its window's root, and the texts, prices and visibility of overlapping parts are left
 * to it.
 */
namespace Furrow.Game.Scenes;

public static class LabWindows
{
    public static PLabCtr Grid(Node layer)
    {
        // Evaluated once into an array, because the grid and the controller must refer to the same
        // faces; a lazy query would build a second set. Cards follow the order of the enum's
        // values.
        var cards = Enum.GetValues<CardLabType>().Select(_ => Card()).Select(face => (Button: face.Pressable(), Face: face)).ToArray();
        // Two gaps of 26 and a padding of 40 on both sides take 132 of the list's 896, so three
        // columns leave about 254 for a card.
        var grid = new Node().With(cards.Select(card => card.Face)).And(new GridLayout(3) { Gap = 26, Padding = new Insets(40) });

        var window = Kit.Window(layer, "labTitle", 1000, 1560);
        // The footer holds two alternatives at once, the hint with the price button and the
        // no-new-card label. Neither is hidden here.
        window.Body.With(
            Kit.Panel("inset", 912, 1240).Dock(Anchors.Top).With(Kit.List(896, 1226, grid).Out(out var list)),
            Kit.Box(892, 150).Dock(Anchors.Bottom).With(
                Kit.Text("labUnlockHint", Lettering.Ink(40).Left(), 530, 140).Dock(Anchors.Left, 14).Out(out var hint),
                Kit.PriceButton("gem", out var price, 260, 132).Dock(Anchors.Right).Out(out var unlock),
                Kit.Label(Lettering.Soft(42), 820, 140).Out(out var noNewCard)));
        return window.Root.Add(new PLabCtr
        {
            Frame = window,
            List = list,
            Cards = cards,
            AddNewCard = unlock,
            Price = price,
            NewCardHint = hint,
            NoNewCardHint = noNewCard,
            UnlockEffect = UnlockEffect(),
        });
    }

    /// <summary>
    /// The window has no title key; the card's description and value identify it instead.
    /// </summary>
    public static PCardInfo_LabCtr Detail(Node layer)
    {
        // Kept in a variable so that the face and the controller share one instance and the
        // controller can trigger the pop again.
        var raised = new Pop(0.12f, 0.25f);
        var window = Kit.Window(layer, null, 920, 1250);
        // Upgrade button and top-level panel fill the same 600 by 136 box, so just one may be
        // visible. Within the button, the text ends at 346 and the price pill starts at 600 - 22 -
        // 214 = 364.
        window.Body.With(Kit.Column(22,
            Kit.Panel("well", 800, 580).With(
                Kit.Box().Fill(5).Clipping().With(Kit.Rays(900, Color.White)),
                Card().Scaled(1.6f).And(raised).Out(out var face),
                Kit.Sparkles(720, 500)),
            Kit.Panel("card_gold", 380, 124).With(Kit.Label(Lettering.Ink(68), 330, 90).At(0, 4).Out(out var value)),
            Kit.Label(Lettering.Ink(42), 780, 140).Out(out var description),
            Kit.Box(600, 136).With(
                Kit.Button(Tone.Yes, 600, 136,
                    Kit.Text("labLevelUp", Lettering.Outlined(48), 320, 90).Dock(Anchors.Left, 26),
                    Kit.Panel("pill_dark", 214, 84).Dock(Anchors.Right, -22).With(
                        Kit.Amount("gem", Lettering.Outlined(46), 180, out var price))).Out(out var upgrade),
                Kit.Panel("card_gold", 600, 136).With(
                    Kit.Icon("icons/crown", 96).Dock(Anchors.Left, 34, 4),
                    Kit.Text("labTopLevel", Lettering.Ink(52), 420, 90).Dock(Anchors.Right, -36, 4)).Out(out var topLevel))));
        return window.Root.Add(new PCardInfo_LabCtr
        {
            Frame = window,
            Face = face,
            Value = value,
            Description = description,
            Upgrade = upgrade,
            Price = price,
            TopLevel = topLevel,
            Raised = raised,
        });
    }

    /// <summary>
    /// Places the level 114 below the centre as a child of the picture, so Detail's scale of 1.6
    /// carries it along to about 182 below.
    /// </summary>
    private static CardFace Card()
    {
        var level = Kit.Label(Lettering.Ink(36), 150, 46).At(0, -114);
        // The locked picture is the starting state; the CardFace on the same node holds the
        // references needed to change it.
        var picture = Kit.Picture(CardInfo.LockedPicture).With(level);
        return picture.Node.Add(new CardFace { Picture = picture, Level = level });
    }

    private static CardUnlockEffect UnlockEffect()
    {
        var confetti = Kit.Particles(new(Art.Picture("fx/confetti"))
        {
            Count = 36,
            Life = 1.3f,
            Area = new(160, 220),
            Speed = (220, 480),
            Gravity = 420,
            Spin = 320,
            Scale = (1.1f, 0.8f),
            Tints = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Gem],
            InRealTime = true,
        });
        // Hidden until played and not attached to the window here. Out captures the card inside
        // the chain, before the CardUnlockEffect that needs it is created.
        return new Node("unlock").Hidden()
            .With(Kit.Icon("fx/glow", 700), Kit.Rays(760, Palette.Gold), confetti, Card().Out(out var card), Kit.Sparkles(320, 380))
            .Add(new CardUnlockEffect { Card = card });
    }
}
