/*
 * Assembles the hotel view: a fixed sky, a scrolling house and a sign at the bottom that holds two
 * alternative bars. Rooms come from RoomPlan.All through RoomScene.Build and are stacked between
 * roof and lobby. The parts that change are collected through out variables and handed to
 * BoxHotelCtr, UiMain and UiEditRoom. The sign and both bars start hidden, so the sign and one of
 * the bars must be shown before anything of them is seen.
 */
namespace Furrow.Game.Scenes;

/// <summary>The hotel in its landscape, with room 0 lowest, and the two bars below it.</summary>
public static class HotelScene
{
    private const float Width = 1080;
    private const float BarHeight = 236;
    private const float ButtonHeight = 152;
    /// <summary>
    /// Space kept between the sign's edge and what is docked inside it, in both bars.
    /// </summary>
    private const float BarRim = 42;

    /// <summary>Above the guests, however far they are scrolled.</summary>
    private const int BarOrder = 2 * CharGuestsCtr._orderBase;

    /// <summary>
    /// Adds everything to the given view and puts the controller on that same view, so the view
    /// should be built only once.
    /// </summary>
    public static BoxHotelCtr Build(Node view)
    {
        // Select passes the index as the second argument, so a room's place in RoomPlan.All
        // becomes its idRoom: cottage 0, lake 1, royal 2. Reordering the plans renumbers the
        // rooms.
        RoomInfo[] rooms = [.. RoomPlan.All.Select(RoomScene.Build)];
        // The price and the "hotelFull" text lie on the same spot under the title, so only one of
        // them should show at a time.
        var buyRoom = Kit.Button(Tone.Yes, 350, 144,
            Kit.Icon("hotel/icon_key", 84).Dock(Anchors.Left, 16),
            Kit.Label(Lettering.Outlined(42), 210, 52).At(36, 28).Out(out var title),
            Kit.Amount("gem", Lettering.Outlined(42), 170, out var price).At(40, -26).Out(out var cost),
            Kit.Text("hotelFull", Lettering.Outlined(36, Palette.Gold), 210, 48).At(36, -26).Out(out var full));

        // The lawn and the clouds reach past their boxes, for tall screens and for a list pulled beyond its end.
        var lobby = Kit.Box(Width, 620).With(Kit.Picture("hotel/lobby").Dock(Anchors.Top));
        // The buy button belongs to the roof, so it scrolls with the house and stays above the top
        // room.
        var roof = Kit.Box(Width, 580).With(
            Kit.Picture("hotel/clouds").Dock(Anchors.Bottom).Scaled(1.04f).And(new Bob(x: 14, y: 4, period: 12)),
            Kit.Picture("hotel/roof").Dock(Anchors.Bottom, 0, -2),
            buyRoom.Dock(Anchors.Bottom, 0, 14));
        // A column runs from top to bottom, so the rooms go in reversed: roof, royal (2), lake
        // (1), cottage (0), lobby. The array itself keeps its order, and totalRooms[i] is still
        // the room with id i.
        var house = Kit.Column(0, [roof, .. rooms.Reverse(), lobby]).Dock(Anchors.Bottom);

        // The hills share the scrolled content with the house and are listed first, to stand
        // behind it.
        var content = new Node().With(Kit.Picture("hotel/hills").Dock(Anchors.Bottom, 0, 500), house);
        var thumb = Kit.Panel("thumb", 14, 0);
        // On a view 1080 wide the track is 1080 - 1060 - 6 = 14 across, the thumb's own width. Its
        // lower end stops at 236 + 16 = 252, clear of the bars. It is a sibling of the content, so
        // it does not scroll away.
        var track = new Node().Fill(Width - 20, 180, 6, BarHeight + 16).Sorted(BarOrder).With(thumb);
        var scroll = new Node("rooms").Fill().With(content, track).Add(new ScrollView { Content = content, Thumb = thumb });

        // The sky is outside the scroll node and stays still while the house moves.
        var sky = Kit.Picture("hotel/sky").Fill();
        sky.Stretches = true;
        var (main, edit) = (MainBar(), EditBar());
        // Eight wider than the view and four lower, so the sign's side and bottom edges fall just
        // outside it. Blocking keeps presses on the sign from reaching the rooms that scroll
        // behind it.
        var bars = Kit.Panel("sign", Width + 8, BarHeight).Dock(Anchors.Bottom, 0, -4).Sorted(BarOrder).Blocking().Hidden();
        return view.With(sky, scroll, bars.With(main, edit)).Add(new BoxHotelCtr
        {
            totalRooms = rooms,
            uiMain = main,
            uiEditRoom = edit,
            Scroll = scroll,
            House = house,
            Bars = bars,
            BuyRoom = buyRoom,
            BuyRoomTitle = title,
            BuyRoomCost = cost,
            BuyRoomPrice = price,
            Full = full,
        });
    }

    /// <summary>
    /// The claim button carries the banked amount, while the inset on the left carries the income,
    /// so the two figures have separate labels. The pulse goes on the button's own node and is
    /// handed over as ClaimPulse for the controller to drive.
    /// </summary>
    private static UiMain MainBar() => new Node("main bar").Fill().Hidden().With(
            Kit.Panel("inset", 362, ButtonHeight).Dock(Anchors.Left, BarRim).With(
                Kit.Text("hotelIncome", Lettering.Soft(36), 290, 46).At(0, 36),
                Kit.Amount("gem", Lettering.Ink(42), 320, out var income).At(0, -24)),
            BarButton(Tone.Yes, "hotelClaim", Kit.Amount("gem", Lettering.Outlined(46), 180, out var banked)).At(31, 0).Out(out var claim),
            BarButton(Tone.Gold, "hotelEdit", Kit.Icon("hotel/icon_edit", 76)).Dock(Anchors.Right, -BarRim).Out(out var edit))
        .Add(new UiMain
        {
            Income = income,
            Claim = claim,
            ClaimPulse = claim.Node.Add(new Pulse(0.03f)),
            Banked = banked,
            EditRoom = edit,
        });

    /// <summary>
    /// Several parts share a place and take turns: the hint lies across the details, and the buy
    /// button, the upgrade button and the gold "maxed" card are docked at the same right edge.
    /// Inside the buy button the price and the free text overlap in the same way. Nothing here but
    /// the whole bar is hidden, so the choice among them must be made before it is shown.
    /// </summary>
    private static UiEditRoom EditBar() => new Node("edit bar").Fill().Hidden().With(
            Kit.BackButton(128).Dock(Anchors.Left, BarRim).Out(out var back),
            Kit.Text("hotelHint", Lettering.Soft(44), 0, 0).Fill(200, BarRim, 60, BarRim).Out(out var hint),
            new Node().Fill().Out(out var details).With(
                Kit.Panel("inset", 540, ButtonHeight).Dock(Anchors.Left, 188).With(
                    Kit.Icon("hotel/cottage_bed", 128).Dock(Anchors.Left, 22).Out(out var thumbnail),
                    Kit.Column(2,
                        Kit.Label(Lettering.Soft(40), 300, 48).Out(out var level),
                        Kit.Amount("gem", Lettering.Ink(44), 300, out var income)).Dock(Anchors.Right, -28)),
                BarButton(Tone.Yes, "hotelBuy", Kit.Box().With(
                        Kit.Amount("gem", Lettering.Outlined(46), 170, out var buyPrice).Out(out var buyCost),
                        Kit.Text("tx6", Lettering.Outlined(46, Palette.PaleGold), 250, 60).Out(out var free)))
                    .Dock(Anchors.Right, -BarRim).Out(out var buy),
                BarButton(Tone.Yes, "hotelUpgrade", Kit.Amount("diamond", Lettering.Outlined(46), 210, out var upgradePrice))
                    .Dock(Anchors.Right, -BarRim).Out(out var upgrade),
                Kit.Panel("card_gold", 300, ButtonHeight).Dock(Anchors.Right, -BarRim).Out(out var maxed).With(
                    Kit.Icon("icons/crown", 72).At(0, 30),
                    Kit.Text("tx15", Lettering.Ink(42), 240, 50).At(0, -28))))
        .Add(new UiEditRoom
        {
            Back = back,
            Hint = hint,
            Details = details,
            Thumbnail = thumbnail,
            Income = income,
            Level = level,
            BuyDeco = buy,
            BuyCost = buyCost,
            BuyPrice = buyPrice,
            Free = free,
            UpgradeDeco = upgrade,
            UpgradePrice = upgradePrice,
            Maxed = maxed,
        });

    /// <summary>A bar button: a word above a price or a picture.</summary>
    private static RaisedButton BarButton(Tone tone, string key, IPlaceable below) =>
        Kit.Button(tone, 300, ButtonHeight, Kit.Text(key, Lettering.Outlined(40), 264, 50).At(0, 34), below.At(0, -26));
}
