namespace Furrow.Game.Modes;

/// <summary>The hotel screen: the house with its owned rooms in a scrolling list, above the main bar or the edit bar.</summary>
public sealed class BoxHotelCtr : Controller<BoxHotelCtr>
{
    private const float GuestDelay = 1;

    private bool _oneLoad = true;
    private int idClickBtAddGuestRoom;

    public required IReadOnlyList<RoomInfo> totalRooms { get; init; }
    public required UiMain uiMain { get; init; }
    public required UiEditRoom uiEditRoom { get; init; }
    public required ScrollView Scroll { get; init; }

    /// <summary>Stands at the bottom of the list's content, and grows with each room.</summary>
    public required Node House { get; init; }
    public required Node Bars { get; init; }
    public required RaisedButton BuyRoom { get; init; }
    public required Label BuyRoomTitle { get; init; }
    public required Node BuyRoomCost { get; init; }
    public required Label BuyRoomPrice { get; init; }
    public required Node Full { get; init; }

    public bool isShow { get; private set; }

    /// <summary>A video has earned a guest, who checks in a moment later.</summary>
    public bool IsGuestOnTheWay { get; private set; }
    public UiBtBarType uiBarActiveType { get; private set; }
    public int idSelectRoom { get; private set; } = -1;
    public int idSelectDeco { get; private set; } = -1;

    public GD_DECO_HOTEL? decoSelect => idSelectRoom < 0 ? null : Hotel.TotalRooms[idSelectRoom].TotalDecos[idSelectDeco];

    private static GD_HOTEL Hotel => DTCtr.GD.Gd_Hotel;

    private IEnumerable<RoomInfo> OwnedRooms => totalRooms.Take(Hotel.TotalRooms.Count);

    /// <summary>Gems for each period, such as 2.5/10m.</summary>
    public static string FormatIncome(float gems) => strTx.PerMinutes.With(GCtr.GetRound(gems), DTCtr.GC.Hotel.RentalDuration);

    public void Initialize()
    {
        if (!Hotel.IsUnlock || !_oneLoad)
            return;
        foreach (var room in OwnedRooms)
            room.Initialize();
        _oneLoad = false;
    }

    public void SetShowOrHidenUi(bool isShow)
    {
        this.isShow = Bars.Active = isShow;
        if (isShow)
        {
            SetShowbtBarAtType(UiBtBarType.Main);
            Scroll.NormalizedPosition = 0;
            return;
        }

        foreach (var room in OwnedRooms)
            room.SetAcctiveAllGuests(false);
    }

    public void SetShowbtBarAtType(UiBtBarType type)
    {
        uiBarActiveType = type;
        var isEditing = type == UiBtBarType.EditRoom;
        BuyRoom.Active = !isEditing;
        SetUiBtSelectDeco(isEditing, false);
        uiMain.SetShow(type == UiBtBarType.Main);
        uiEditRoom.SetShow(isEditing);
        SetUi();
    }

    /// <param name="isReload">Keeps the selection.</param>
    public void SetUiBtSelectDeco(bool isShow, bool isReload)
    {
        if (!isReload)
            idSelectRoom = idSelectDeco = -1;
        foreach (var room in OwnedRooms)
            room.SetUiBtSelectDeco(isShow, isReload);
    }

    public void Select(int idRoom, int idDeco)
    {
        (idSelectRoom, idSelectDeco) = (idRoom, idDeco);
        uiEditRoom.SetUi();
    }

    public void SetUiBtAddGuestInRooms()
    {
        if (isShow)
            SetUi();
    }

    public void SetUiTxTimeGuestAtiveInRooms()
    {
        if (!isShow)
            return;
        foreach (var room in OwnedRooms)
            room.SetUiTxTimeGuestAtive();
    }

    public void AskForGuestVideo(int idRoom)
    {
        // A second video now would take the place of the reward that is still to arrive.
        if (!IsGuestOnTheWay && PluginManagersCtr.ins.ShowRewardBasedVideo(RewardType.HotelGuest, isShowWarning: true))
            idClickBtAddGuestRoom = idRoom;
    }

    public void AdHandle()
    {
        IsGuestOnTheWay = true;
        After(GuestDelay, DelayCallSetX2Diamond);
    }

    /// <summary>Checks in the guest whom a video has earned, if one is on the way.</summary>
    public void DelayCallSetX2Diamond()
    {
        if (!IsGuestOnTheWay)
            return;
        IsGuestOnTheWay = false;
        totalRooms[idClickBtAddGuestRoom].SetAddGuest();
        Cancel(DelayCallSetX2Diamond);
    }

    protected override void Awake() => BuyRoom.Clicked += BtBuyRoom;

    private void SetUi()
    {
        SetUiBtBuyRoom();
        foreach (var room in totalRooms)
            room.SetShow(room._idRoom < Hotel.TotalRooms.Count);
        foreach (var room in OwnedRooms)
            room.SetUi();
        // A house lower than the screen must still stand on the ground.
        Scroll.Content.Size = Vector2.Max(House.Size, Scroll.Node.Size);
        uiMain.SetUi();
        uiEditRoom.SetUi();
    }

    private void SetUiBtBuyRoom()
    {
        BuyRoomTitle.Text = "+1 " + LocalizationCtr.GetText("tx65");
        Full.Active = Hotel.CheckIsFull();
        BuyRoomCost.Active = !Full.Active;
        BuyRoom.SetAffordable(!Full.Active);
        if (BuyRoomCost.Active)
            BuyRoomPrice.Text = FScript.FormatNumber(Hotel.GetPriceBuyRoom());
    }

    private void BtBuyRoom()
    {
        if (!Hotel.CheckPriceBuyRoom())
        {
            QuickNotiOnScreen.ins.Show(Hotel.CheckIsFull() ? Notice.HotelFull : Notice.GemsShort);
            return;
        }

        Hotel.SetBuyRoom();
        OwnedRooms.Last().Initialize();
        SetUi();
        Hotel.SetupTimeGuestInAllRooms(false);
        Hotel.TotalRooms[^1].SetRandomIdGuest2Skin();
        AudioCtr.PlaySoundButton();
    }
}
