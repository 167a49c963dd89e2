/*
 * Shows one hotel room: its backdrop, furnishings, guests and the button that brings in a second
 * guest. It reads the owned room at index _idRoom afresh on each use and keeps no copy, so a
 * change to the data appears only after one of the redraw methods runs. Two conditions decide most
 * of what is visible: whether the main bar is up, and whether the second guest is staying.
 * Furnishings and guests are matched to their data by position, so both sides must keep the same
 * order.
 */
namespace Furrow.Game.Modes;

/// <summary>The view of one hotel room. Only the view of an owned room may be set up and drawn.</summary>
public sealed class RoomInfo : Component
{
    private static readonly Color EditShade = Color.Hex("#c4b9c6");

    public required int _idRoom { get; init; }
    public required Image Background { get; init; }
    public required IReadOnlyList<DecoView> Decos { get; init; }
    public required IReadOnlyList<Node> Waypoints { get; init; }
    public required IReadOnlyList<CharGuestsCtr> Guests { get; init; }
    public required Button AddGuest { get; init; }
    public required Node AdIcon { get; init; }
    public required Label Income { get; init; }
    public required Node TimeBox { get; init; }
    public required Label TimeLeft { get; init; }

    private GD_ROOM_HOTEL Room => DTCtr.GD.Gd_Hotel.TotalRooms[_idRoom];

    private static BoxHotelCtr Screen => BoxHotelCtr.ins;

    private static bool IsMainBar => Screen.uiBarActiveType == UiBtBarType.Main;

    public void Initialize()
    {
        // Starts with no selectors and no marks; this also draws the furnishings and the room's
        // income.
        SetUiBtSelectDeco(false, false);
        SetLoadGuests();
        SetAcctiveAllGuests(Screen.isShow);
    }

    public void SetShow(bool isShow) => Active = isShow;

    public void SetUi()
    {
        SetUiRoom();
        SetUiBtAddGuest();
        SetUiDecos();
    }

    /// <param name="isReload">Keeps the selection mark.</param>
    public void SetUiBtSelectDeco(bool isShow, bool isReload)
    {
        SetUiDecos();
        foreach (var deco in Decos)
        {
            // Can only put a mark out or leave it as it is. Lighting one is left to BtSelectDeco.
            deco.Mark.Active &= isReload;
            deco.Selector.Active = isShow;
        }
    }

    public void SetAcctiveAllGuests(bool isActive)
    {
        Guests[0].Active = isActive && IsMainBar;
        // The second figure needs one condition more than the first, the running stay, so it
        // leaves with the next redraw after IsGuestActive drops.
        Guests[1].Active = isActive && IsMainBar && Room.IsGuestActive;
    }

    public void SetUiBtAddGuest()
    {
        AdIcon.Active = MCtr.ins.CheckAvailableAd();
        AddGuest.Active = IsMainBar && !Room.IsGuestActive;
        TimeBox.Active = IsMainBar && Room.IsGuestActive;
        SetUiTxTimeGuestAtive();
        SetAcctiveAllGuests(true);
    }

    public void SetUiTxTimeGuestAtive()
    {
        // Without a stay the text is left as it was, since TimeBox is hidden then.
        if (Room.IsGuestActive)
            TimeLeft.Text = Room.TimeGuestAtive.FormatTimeOut();
    }

    public void SetAddGuest()
    {
        Room.SetGuestActive(true);
        // The pick leaves out the looks both guests have now, so the newcomer also differs from
        // the previous visitor. The figure must be reloaded afterwards to wear it.
        Room.SetRandomIdGuest2Skin();
        Guests[1].ReloadSkin(Room.TotalGuests[1].IdSkin);
    }

    protected override void Awake()
    {
        AddGuest.Pressed += BtAddGuest;
        // Each pass has its own idDeco, so every handler keeps the index of its own furnishing.
        foreach (var (idDeco, deco) in Decos.Index())
            deco.Selector.Clicked += () => BtSelectDeco(idDeco);
    }

    private void SetUiRoom() => Background.Tint = IsMainBar ? Color.White : EditShade;

    private void SetUiDecos()
    {
        foreach (var (view, deco) in Decos.Zip(Room.TotalDecos))
            view.SetUi(deco);
        Income.Text = BoxHotelCtr.FormatIncome(Room.GetTotalGemValueInRooms());
    }

    private void SetLoadGuests()
    {
        foreach (var (figure, guest) in Guests.Zip(Room.TotalGuests))
            figure.SetLoad2(guest.IdSkin, Waypoints);
    }

    private void BtSelectDeco(int idDeco)
    {
        // Passing false for isReload asks for old marks to be dropped, so the new mark is lit
        // last.
        Screen.SetUiBtSelectDeco(true, false);
        Screen.Select(_idRoom, idDeco);
        Decos[idDeco].Mark.Active = true;
    }

    private void BtAddGuest()
    {
        // While an ad is available the request goes to the screen and no guest is added here;
        // otherwise the guest comes at once without one.
        if (MCtr.ins.CheckAvailableAd())
        {
            Screen.AskForGuestVideo(_idRoom);
            return;
        }

        SetAddGuest();
        AudioCtr.PlaySoundButton();
    }
}
