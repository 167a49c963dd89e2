/*
 * Builds the pairs mini-game window: level and turns at the top, a trail of reward chests, and the
 * table with its cards. Trail, Card, Effect, BonusBox and Front make the sections, and Build joins
 * them. Display parts go to a UI_GAME on the window's body, while the deck, pictures and effects
 * go to a GAME_MakeAPair on the board, which also gets that UI_GAME. The PMiniGameCtr on the root
 * then refers to the game, so the three are created in that order.
 */
namespace Furrow.Game.Scenes;

public static class MiniGameWindow
{
    /// <summary>
    /// Width and TableHeight size the table as well as the waiting and finished fronts, so
    /// whichever front is shown covers it exactly.
    /// </summary>
    private const float Width = 880;
    private const float TableHeight = 1140;
    private const float FootHeight = 128;
    private const float ChestSide = 132;
    private const float LevelWidth = 100;
    /// <summary>
    /// Space between a level label and its chest. The label's centre lies at -(132 + 100) / 2 - 8 =
    /// -124, so its right edge is at -74 and the chest begins at -66.
    /// </summary>
    private const float LevelGap = 8;

    /// <summary>Chosen so that no two share both a shape and a colour.</summary>
    private static readonly string[] Motifs =
    [
        "chicken", "corn", "pig", "tuna", "bee", "crab", "cow", "hamburger", "spider", "duck", "donut", "snail", "rabbit", "french_fries",
        "dragonfly",
    ];

    /// <summary>
    /// Bar widths, one per chest. With three chests of 132 and five overlaps of 14 the trail
    /// measures 520 + 396 - 70 = 846, inside the width of 880. A further entry also needs a
    /// milestone level and a pair of chest pictures with its index.
    /// </summary>
    private static readonly float[] SegmentWidths = [90, 190, 240];

    public static PMiniGameCtr Build(Node layer)
    {
        // Two cards for each of the largest number of pairs. They are made once, hidden, so
        // smaller levels can use part of the deck.
        var deck = Enumerable.Range(0, 2 * GC_GAME1_MINI_GAME.MostPairs).Select(_ => Card()).ToArray();
        // Two effects, so both cards of a matched pair can play one at the same time.
        MatchEffect[] effects = [Effect(), Effect()];

        var window = Kit.Window(layer, "pairsTitle", 980, Kit.TallestWindow);
        // Table, waiting and finished share one box, and the hint, play button and bonus box share
        // the table's foot. Just the cards and effects start hidden, so the controllers must sort
        // out the rest. Cover is a blocking layer over the board that can hold off clicks.
        window.Body.With(Kit.Column(14,
            Kit.Box(Width, 88).With(
                Kit.Panel("inset", 220, 80).Dock(Anchors.Left).With(Kit.Label(Lettering.Ink(48), 190, 60).Out(out var level)),
                Kit.Panel("inset", 370, 80).Dock(Anchors.Right).With(
                    Kit.Icon("pairs/turn", 96).Dock(Anchors.Left, 6, 2),
                    Kit.Text("pairsTurns", Lettering.Soft(36), 170, 50).At(16, 0),
                    Kit.Label(Lettering.Ink(52), 64, 60).Dock(Anchors.Right, -14).Out(out var turns))),
            Trail(out var milestones),
            Kit.Box(Width, TableHeight).With(
                Kit.Box(Width, TableHeight).Out(out var table).With(
                    Kit.Picture("pairs/table").Dock(Anchors.Top).With(
                        Kit.Box(796, 908).At(0, 2).With(deck).With(effects).Out(out var board),
                        Kit.Box().Fill().Blocking().Out(out var cover)),
                    Kit.Text("pairsHint", Lettering.Soft(36), 400, 100).Dock(Anchors.Bottom, 0, 14),
                    PlayButton().Dock(Anchors.Bottom).Out(out var play),
                    BonusBox(out var bonusGems, out var bonusTime).Dock(Anchors.Bottom).Out(out var bonus)),
                Front("pairs/waiting", "pairsNoTurns", "pairsNextTurn", Countdown(out var waitTime)).Out(out var waiting),
                Front("pairs/finished", "pairsFinished", "pairsAllWon").With(Kit.Sparkles(700, 520).At(0, 170)).Out(out var finished))));

        var panel = window.Body.Add(new UI_GAME
        {
            Milestones = milestones,
            Level = level,
            Turns = turns,
            Cover = cover,
            Play = play,
            Table = table,
            Waiting = waiting,
            WaitTime = waitTime,
            Finished = finished,
            BonusBox = bonus,
            BonusGems = bonusGems,
            BonusTime = bonusTime,
        });
        // Pictures keeps the order of Motifs, so a motif's index finds its picture.
        var game = board.Add(new GAME_MakeAPair
        {
            Deck = deck,
            Pictures = [.. Motifs.Select(motif => Art.Picture($"products/{motif}"))],
            MatchEffects = effects,
            uiGame = panel,
        });
        return window.Root.Add(new PMiniGameCtr { Frame = window, game_1_MakeAPair = game });
    }

    private static Node Trail(out MilestoneView[] milestones)
    {
        // Select also passes the index, which Milestone uses as the chest's id.
        milestones = [.. SegmentWidths.Select(Milestone)];
        // Flattens the milestones into bar, chest, bar, chest and so on; the negative gap tucks
        // the bar ends under the chests' boxes.
        return Kit.Row(-14, milestones.SelectMany(Stretch));

        static Node[] Stretch(MilestoneView to, int id) => [to.Segment, Kit.Box(ChestSide, 180).With(to.Ahead, to.Passed, Reached(id))];
    }

    /// <summary>The level at which a chest opens, over the end of the bar that leads to it, and clear of the chest.</summary>
    private static Label Reached(int id) =>
        Kit.Label(Lettering.Outlined(32).Right(), LevelWidth, 40, strTx.Level.With(GD_GAME1_MINI_GAME.Milestones[id]))
            .At(-(ChestSide + LevelWidth) / 2 - LevelGap, 44);

    /// <summary>
    /// Makes both states of a chest, closed with its gems and open with a check mark. They occupy
    /// the same spot in Stretch, and the view's owner switches between them.
    /// </summary>
    private static MilestoneView Milestone(float segmentWidth, int id)
    {
        var ahead = Chest($"pairs/chest_{id}").With(
            Kit.Amount("gem", Lettering.Ink(34), 116, out var gems).Dock(Anchors.Bottom, 0, -40));
        var passed = Chest($"pairs/chest_{id}_open").And(new Pop(0.3f, 0.4f) { OnAppearing = true }).With(
            Kit.Icon("icons/check", 56).Dock(Anchors.Bottom, 0, -40));
        return new MilestoneView(Kit.Bar(segmentWidth, 26, Palette.Green), ahead, gems, passed);
    }

    private static Image Chest(string picture) => Kit.Icon(picture, ChestSide).At(0, 22);

    private static CARD_INFO Card()
    {
        var back = Kit.Picture("pairs/card_back");
        var face = Face(out var motif);
        // A bare node has no picture to take a size from, so it borrows the back's; back and face
        // lie on top of each other for the flip.
        var card = new Node("card") { Size = back.Node.Size }.With(back, face).Hidden();
        return card.Add(new CARD_INFO { _obCard = card.Pressable(), Back = back, Face = face, Motif = motif, Flip = card.Add(new Flip()) });
    }

    /// <summary>
    /// The first motif merely fills the icon until another picture is set through the returned
    /// image.
    /// </summary>
    private static Image Face(out Image motif) =>
        Kit.Picture("pairs/card_face").With(Kit.Icon($"products/{Motifs[0]}", 184).At(0, 6).Out(out motif));

    private static MatchEffect Effect()
    {
        // Uses a face of its own, so the effect can animate and fade without touching the card in
        // the deck.
        var card = Face(out var motif).FadingAsOne();
        var burst = Kit.Particles(new(Art.Picture("fx/sparkle"))
        {
            Count = 14,
            Life = 0.7f,
            Area = new(140),
            Speed = (180, 380),
            Scale = (1.6f, 0.5f),
            Tints = [Color.White, Palette.Gold, Palette.PaleGold],
        });
        return new Node("match").With(card, burst).Hidden().Add(new MatchEffect { Card = card, Motif = motif });
    }

    /// <summary>
    /// The label, 60 wide and 28 from the right, reaches 88 inwards; the icon stops at 96, which
    /// leaves 8 between them.
    /// </summary>
    private static RaisedButton PlayButton() => Kit.Button(Tone.Yes, 480, FootHeight,
        Kit.Text("pairsPlay", Lettering.Outlined(56), 270, 76).Dock(Anchors.Left, 28),
        Kit.Icon("pairs/turn", 84).Dock(Anchors.Right, -96),
        Kit.Label(Lettering.Outlined(46), 60, 60, $"{CharTx.Minus}1").Dock(Anchors.Right, -28));

    /// <summary>
    /// The bar ends at 124 + 540 = 664 and the amount starts at 880 - 26 - 160 = 694.
    /// </summary>
    private static Image BonusBox(out Label gems, out ProgressBar time) => Kit.Panel("card_gold", Width, FootHeight).With(
        Kit.Icon("icons/clock", 84).Dock(Anchors.Left, 24, 4),
        Kit.Text("pairsTimeBonus", Lettering.Ink(34).Left(), 540, 42).Dock(Anchors.Left, 128, 28),
        Kit.Bar(540, 26, Palette.Blue).Dock(Anchors.Left, 124, -16).Out(out time),
        Kit.Amount("gem", Lettering.Ink(50), 160, out gems).Dock(Anchors.Right, -26, 4));

    private static Image Countdown(out Label time) => Kit.Panel("card_gold", 520, 124).With(
        Kit.Icon("icons/clock", 80).Dock(Anchors.Left, 24, 4),
        Kit.Label(Lettering.Ink(56), 380, 76).Dock(Anchors.Right, -22, 4).Out(out time));

    /// <summary>
    /// Extra parts are spread into the column after the text, which is how the waiting front gets
    /// its countdown; with none given the column ends at the text.
    /// </summary>
    private static Image Front(string picture, string titleKey, string textKey, params IPlaceable[] more) =>
        Kit.Panel("well", Width, TableHeight).With(Kit.Column(24,
        [
            Kit.Picture(picture).Sized(800, 600),
            Kit.Text(titleKey, Lettering.Outlined(68), 800, 96),
            Kit.Text(textKey, Lettering.Ink(42), 760, 110),
            .. more,
        ]));
}
