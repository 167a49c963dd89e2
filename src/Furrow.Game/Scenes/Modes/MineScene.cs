/*
 * Builds the mine inside the given group: three caves, their mouths, the miners' roaming points,
 * the carts and a layer of buttons. Each set is made from a table or a count and kept as an array,
 * so an index means the same cave or cart throughout. BoxDiamondMineCtr gets the points, the carts
 * and a pool that makes miners, while UI_DIAMOND_MINE gets the buttons and the cave views. Sorting
 * puts carts above the miners' base order and buttons above the carts.
 */
namespace Furrow.Game.Scenes;

/// <summary>The cavern: three caves at the back, a floor for the miners, and the carts on their rails in front.</summary>
public static class MineScene
{
    /// <summary>
    /// Miners are sorted from OrderBase, so their own orders must stay less than 100 above it or
    /// they would be drawn over the carts.
    /// </summary>
    private const int CarOrder = CharMinersCtr.OrderBase + 100;
    /// <summary>
    /// One above the carts, so buttons that overlap a cart stay on top.
    /// </summary>
    private const int ButtonOrder = CarOrder + 1;
    private const float CarPitch = 256;
    private const float ButtonHeight = 172;

    /// <summary>
    /// A cave's index here also picks its picture, from mine/cave_0 to mine/cave_2, so another
    /// entry needs another picture.
    /// </summary>
    private static readonly Vector2[] CavePlaces = [new(-350, 345), new(0, 385), new(350, 345)];

    /// <summary>
    /// Measured from the middle of the group, like the cave places, with y upward.
    /// </summary>
    private static readonly Vector2[] RoamingPlaces =
    [
        new(-230, 10), new(-90, 40), new(60, 0), new(220, 30), new(-170, -110), new(-20, -90), new(140, -130), new(270, -90),
        new(-240, -240), new(-90, -250), new(50, -220), new(210, -260),
    ];

    public static BoxDiamondMineCtr Build(Node group)
    {
        // ToArray matters here and below: each set is used twice, and a lazy Select would build a
        // second set of nodes for the controller that differs from the one on screen.
        var caves = CavePlaces.Select(Cave).ToArray();
        // Points 160 below the caves' centres, for example (-350, 185) for the first. They are the
        // caves' siblings and share the group's coordinates with the roaming points.
        var mouths = CavePlaces.Select(place => Kit.Box().At(place.X, place.Y - 160)).ToArray();
        var roamingPoints = RoamingPlaces.Select(place => Kit.Box().At(place.X, place.Y)).ToArray();
        var cars = Enumerable.Range(0, GC_DIAMOND_MINE.MostCars).Select(Car).ToArray();

        // The backdrop goes in first, then caves, points and carts, so that later ones lie over
        // it. Blocking stops presses from passing through the cavern.
        group.With(
                Kit.Picture("mine/cavern").Blocking(),
                Kit.Sparkles(1000, 200, count: 6).At(0, 620),
                Kit.Sparkles(150, 400, count: 4).At(470, -100))
            .With(caves).With(mouths).With(roamingPoints).With(cars);

        // Caves here are the bare points at the mouths, while the Caves of the button layer are
        // the views with signs and locks. Both follow CavePlaces, so index i is the same cave in
        // each.
        return group.Add(new BoxDiamondMineCtr
        {
            uiDiamondMine = group.Adopt(Buttons(caves)),
            Caves = mouths,
            RoamingPoints = roamingPoints,
            Cars = cars,
            MinerPool = new(group, Miner),
        });
    }

    /// <summary>
    /// Handed to the pool as its factory, so it must return a new miner at each call. It leaves the
    /// node without a parent, as the pool is given the group.
    /// </summary>
    private static CharMinersCtr Miner() =>
        new Node("miner").With(Kit.Rig(FigureScene.PersonRig).Out(out var figure)).Add(new CharMinersCtr { Figure = figure });

    /// <summary>
    /// The working mark holds the light, pickaxe and chips, and the barricade holds the lock and
    /// price button, so switching one node switches all that belongs to it. The sign lies outside
    /// both and can show with either.
    /// </summary>
    private static CaveView Cave(Vector2 place, int id) => Kit.Picture($"mine/cave_{id}").At(place.X, place.Y).With(
            Kit.Picture("mine/cave_light").Out(out var working).With(
                Kit.Icon("mine/pickaxe", 110).At(0, -62).And(new Sway(26, 0.6f)),
                Chips().At(0, -120)),
            Kit.Picture("mine/sign").Sized(200, 99).At(0, 132).Out(out var sign).With(
                Kit.Icon("mine/icon_miner", 72).Dock(Anchors.Left, 6, 6),
                Kit.Label(Lettering.Outlined(46), 104, 60).Dock(Anchors.Right, -16).Out(out var occupancy)),
            Kit.Picture("mine/cave_barricade").Out(out var barricade).With(
                Kit.Icon("icons/lock", 104).At(0, 40),
                Kit.PriceButton("gem", out var price, 216, 108).At(0, -78).Out(out var unlock)))
        .Node.Add(new CaveView
        {
            Sign = sign,
            Occupancy = occupancy,
            Flash = sign.Node.Add(new Pop(0.2f, 0.3f)),
            WorkingMark = working,
            Lock = barricade,
            Unlock = unlock,
            Price = price,
        });

    /// <summary>
    /// Each cart's parts are children of one box, so the pile, bar, load and loading point move
    /// with it.
    /// </summary>
    private static CarView Car(int id)
    {
        // Centres the row on zero whatever the number of carts. With four, for example, id 0 gives
        // (0 - 1.5) * 256 = -384 and id 3 gives 384. The 2f matters: whole-number division would
        // shift an even row by half a pitch.
        var x = (id - (GC_DIAMOND_MINE.MostCars - 1) / 2f) * CarPitch;
        // The loading point goes 104 toward the centre: a cart at x = 128 gets -104, one at -128
        // gets 104. A cart at exactly 0 has sign 0, so its point is straight above it. Looks[0] is
        // the same picture the body starts with.
        return Kit.Box().At(x, -476).Sorted(CarOrder).With(
                Kit.Picture("mine/cart_0").Out(out var body),
                Kit.Picture("mine/pile").At(0, -104).Out(out var pile).With(Kit.Sparkles(180, 90, count: 3).At(0, 150)),
                Kit.Bar(160.4f, 30, Palette.Diamond).At(0, -158).Out(out var bar),
                Kit.Label(Lettering.Outlined(34), 230, 44).At(0, -200).Out(out var load),
                // Toward the middle of the floor, clear of the buttons on one side and the spring on the other.
                Kit.Box().At(-MathF.Sign(x) * 104, 60).Out(out var loadingPoint))
            .Add(new CarView
            {
                Button = body.Pressable(),
                Body = body,
                Looks = [.. Enumerable.Range(0, 5).Select(level => Art.Picture($"mine/cart_{level}"))],
                Pile = pile,
                Bar = bar,
                Load = load,
                Swell = body.Node.Add(new Pop(0.08f)),
                LoadingPoint = loadingPoint,
            });
    }

    /// <summary>
    /// The two wide buttons are 440 across with centres at -244 and 244, so their inner edges are
    /// at -24 and 24 and a gap of 48 remains. Widening either one means moving its centre too. The
    /// cave views are passed through unchanged, so their unlock buttons reach the same controller
    /// as the purchases.
    /// </summary>
    private static UI_DIAMOND_MINE Buttons(CaveView[] caves) => new Node("buttons").Fill().Sorted(ButtonOrder).With(
            Kit.IconButton(Tone.Neutral, "icons/info").Dock(Anchors.TopRight, -26, -22).Out(out var info),
            Kit.Column(16,
                Purchase("mine/icon_miner", out var minerPrice).Out(out var buyMiner),
                Purchase("mine/icon_cart", out var carPrice).Out(out var buyCar)).Dock(Anchors.Left, 14, -158),
            Kit.Button(Tone.Neutral, 440, ButtonHeight,
                Kit.Icon("mine/icon_double", 124).Dock(Anchors.Left, 22),
                Kit.Label(Lettering.Outlined(62), 260, 66, strTx.Multiplier.With(2)).Dock(Anchors.Right, -24, 28),
                Kit.Label(Lettering.Outlined(40), 270, 50).Dock(Anchors.Right, -20, -34).Out(out var x2Text),
                Kit.Icon("icons/video", 76).Dock(Anchors.TopRight, 10, 22).Out(out var video))
                .Dock(Anchors.Bottom, -244, 40).Out(out var x2),
            Kit.Button(Tone.Yes, 440, ButtonHeight,
                Kit.Icon("mine/icon_haul", 124).Dock(Anchors.Left, 22),
                Kit.Text("mineClaim", Lettering.Outlined(40), 270, 50).Dock(Anchors.Right, -20, 36),
                Kit.Label(Lettering.Outlined(62), 260, 66).Dock(Anchors.Right, -24, -26).Out(out var amount))
                .Dock(Anchors.Bottom, 244, 40).Out(out var claim))
        .Add(new UI_DIAMOND_MINE
        {
            Info = info,
            Caves = caves,
            X2Diamond = x2,
            X2Text = x2Text,
            X2VideoMark = video,
            X2Pulse = x2.Node.Add(new Pulse(0.02f, 1.6f)),
            BuyCar = buyCar,
            CarPrice = carPrice,
            BuyMiner = buyMiner,
            MinerPrice = minerPrice,
            Claim = claim,
            ClaimAmount = amount,
            ClaimPulse = claim.Node.Add(new Pulse(0.04f)),
        });

    /// <summary>
    /// The price label goes out to the caller, because both purchases share this layout and each
    /// needs its own figure.
    /// </summary>
    private static RaisedButton Purchase(string picture, out Label price) => Kit.Button(Tone.Cream, 152, 180,
        Kit.Icon(picture, 104).At(0, 26),
        Kit.Icon("icons/plus", 58).Dock(Anchors.TopRight, 14, 14),
        Kit.Amount("gem", Lettering.Ink(38), 126, out price).Dock(Anchors.Bottom, 0, 8));

    /// <summary>
    /// Loops is set, so the chips keep coming for as long as the emitter runs. It sits inside the
    /// cave's working mark and is meant to show and hide with it.
    /// </summary>
    private static ParticleEmitter Chips() => Kit.Particles(new(Art.Picture("icons/diamond"))
    {
        Count = 5,
        Life = 0.7f,
        Loops = true,
        Spread = 80,
        Speed = (180, 280),
        Gravity = 640,
        Spin = 200,
        Scale = (0.26f, 0.2f),
    });
}
