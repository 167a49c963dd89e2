/*
 * Builds the lab window: a scrolling grid with one card per CardLabType, and a footer to unlock
 * the next card. Card makes a face and is also used by the detail window and the unlock effect, so
 * a change to it shows in all three. Build passes the parts to a PLabCtr on the window's root.
 */
namespace Furrow.Game.Scenes;

public static class LabWindow
{
    public static PLabCtr Build(Node layer)
    {
        // The first Select makes a face and the second pairs it with its own button. ToArray keeps
        // one set of cards; without it the grid and the controller would each build their own. The
        // order is that of the enum's values.
        var cards = Enum.GetValues<CardLabType>().Select(_ => Card()).Select(face => (Button: face.Pressable(), Face: face)).ToArray();
        var grid = new Node().With(cards.Select(card => card.Face)).And(new GridLayout(3) { Gap = 26, Padding = new Insets(40) });

        var window = Kit.Window(layer, "labTitle", 1000, 1560);
        // The hint with its price button and the wide no-new-card label overlap in one footer box,
        // and the controller must show one or the other.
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

    /// <summary>A card as the grid shows it. The detail window shows it larger.</summary>
    internal static CardFace Card()
    {
        // The level label is a child of the picture, so it moves and scales with the card.
        var level = Kit.Label(Lettering.Ink(36), 150, 46).At(0, -114);
        // A card starts with the locked picture until its face is told otherwise.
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
        // Starts hidden and fades as one node. It has its own card, so playing it leaves the
        // grid's cards alone, and it gets no parent here.
        return new Node("unlock").FadingAsOne().Hidden()
            .With(Kit.Icon("fx/glow", 700), Kit.Rays(760, Palette.Gold), confetti, Card().Out(out var card), Kit.Sparkles(320, 380))
            .Add(new CardUnlockEffect { Card = card });
    }
}
