/*
 * Turns one RoomPlan into a hidden storey and fills a RoomInfo with its parts. Furnishings,
 * waypoints and guests are children of the room's picture, so they share its top left corner as
 * origin. The furnishings' selectors stand in a separate node of the same size, placed after the
 * frame. Decos, waypoints and guests keep the order of their arrays.
 */
namespace Furrow.Game.Scenes;

/// <summary>One storey of the hotel: a cut-away room over a beam that bears its income and its guest button.</summary>
public static class RoomScene
{
    private const float GuestScale = 1.12f;

    /// <summary>
    /// The plan must have at least two waypoints, since the first two are the guests' starting
    /// places.
    /// </summary>
    public static RoomInfo Build(RoomPlan plan, int idRoom)
    {
        var interior = Kit.Picture($"hotel/{plan.Theme}").Dock(Anchors.Top);
        // Decos[i] belongs to Furnishings[i], so the balance document's order carries through to
        // RoomInfo.
        DecoView[] decos = [.. plan.Furnishings.Select(item => Furnishing($"hotel/{plan.Theme}_{item.Name}", item.X, item.Y))];
        // Plans measure y downward and nodes measure it upward, hence the minus: the cottage's
        // first waypoint (520, 580) is placed at (520, -580).
        Node[] waypoints = [.. plan.Waypoints.Select(point => new Node().Dock(Anchors.TopLeft, point.X, -point.Y))];
        CharGuestsCtr[] guests = [Guest(waypoints[0]), Guest(waypoints[1])];
        // The frame's picture sets the size of the storey, and with it the height each room takes
        // in the house column.
        var frame = Kit.Picture("hotel/storey");

        // The selectors' node copies the interior's size and dock, so the same x and y land on the
        // same spot in both. As it follows the frame and the guests, neither lies over a selector.
        return new Node(plan.Theme) { Size = frame.Node.Size }.Hidden().With(
                interior.With(decos.Select(deco => deco.Picture)).With(waypoints).With(guests),
                frame,
                new Node { Size = interior.Node.Size }.Dock(Anchors.Top).With(decos.Select(deco => deco.Selector)),
                Plaque("gem", out var income).Dock(Anchors.BottomLeft, 100, 6),
                Plaque("clock", out var timeLeft).Dock(Anchors.BottomRight, -100, 6).Out(out var timeBox),
                Kit.Button(Tone.Neutral, 340, 104, Kit.Row(6,
                        Kit.Icon("hotel/icon_bell", 64),
                        Kit.Text("hotelGuest", Lettering.Outlined(40), 166, 56),
                        Kit.Icon("icons/video", 62).Out(out var adIcon)))
                    .Dock(Anchors.BottomRight, -92, 0).And(new Pulse(0.025f, 1.4f)).Out(out var addGuest))
            .Add(new RoomInfo
            {
                _idRoom = idRoom,
                Background = interior,
                Decos = decos,
                Waypoints = waypoints,
                Guests = guests,
                AddGuest = addGuest,
                AdIcon = adIcon,
                Income = income,
                TimeBox = timeBox,
                TimeLeft = timeLeft,
            });
    }

    /// <summary>
    /// Makes the picture and its selector as two nodes on the same spot, because Build puts them
    /// under different parents.
    /// </summary>
    private static DecoView Furnishing(string name, float x, float y)
    {
        var picture = Kit.Picture(name).Dock(Anchors.TopLeft, x, -y).And(new Pop(0.12f, 0.3f) { OnAppearing = true });
        var size = picture.Node.Size;
        // Sized to the furnishing's picture rather than its own, so the area that takes presses
        // matches what is seen. The mark, filled with -3, reaches 3 past each edge.
        var outline = Kit.Picture("hotel/selector").Sized(size.X, size.Y).Dock(Anchors.TopLeft, x, -y).Named(name).With(
            Kit.Picture("hotel/selection").Fill(-3).Out(out var mark),
            Kit.Box().With(Kit.Picture(name).Faded(0.5f).Scaled(0.9f), Kit.Icon("icons/plus", 56)).Out(out var preview),
            Kit.Panel("pill", 112, 46).Dock(Anchors.Bottom, 0, 2).Out(out var badge).With(
                Kit.Label(Lettering.Ink(32), 90, 40).At(0, 1).Out(out var level)));
        return new DecoView
        {
            Picture = picture,
            Selector = outline.Pressable(),
            Outline = outline,
            Mark = mark,
            Preview = preview,
            LevelBadge = badge,
            Level = level,
        };
    }

    /// <summary>
    /// Copies the waypoint's anchor and position, so the guest stands exactly on it. Both must sit
    /// under the same parent for that to hold.
    /// </summary>
    private static CharGuestsCtr Guest(Node start) => new Node("guest").Dock(start.Anchor, start.Position.X, start.Position.Y).Hidden()
        .With(Kit.Rig(FigureScene.PersonRig).Scaled(GuestScale).Out(out var figure))
        .Add(new CharGuestsCtr { Figure = figure });

    /// <summary>
    /// Passes the amount's label out to the caller, since income and time left use the same plaque.
    /// </summary>
    private static Image Plaque(string icon, out Label text) =>
        Kit.Picture("hotel/plaque").Sized(320, 72).With(Kit.Amount(icon, Lettering.Ink(36), 270, out text).At(0, 1));
}
