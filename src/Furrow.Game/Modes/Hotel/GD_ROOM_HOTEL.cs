namespace Furrow.Game.Modes;

/// <summary>An owned room. Its first guest lives there; the second stays for a while, and raises its income meanwhile.</summary>
public sealed class GD_ROOM_HOTEL
{
    public bool IsGuestActive;
    public TIMERUN_INFO TimeGuestAtive = new();
    public List<GD_DECO_HOTEL> TotalDecos = [];
    public GD_GUEST_HOTEL[] TotalGuests = new GD_GUEST_HOTEL[2];

    private GC_ROOM_HOTEL _roomInfo = new();

    /// <summary>Binds the room to its balance values, and fills it if it is new.</summary>
    public void LoadRoomInfo(GC_ROOM_HOTEL roomInfo)
    {
        _roomInfo = roomInfo;
        if (TotalDecos.Count == 0)
        {
            TotalDecos = [.. Enumerable.Range(0, GC_ROOM_HOTEL.DecoCount).Select(_ => new GD_DECO_HOTEL())];
            var idSkin = GCtr.idCharNpc[DTCtr.GD.Gd_Hotel.TotalRooms.Count];
            TotalGuests = [new(idSkin), new(idSkin)];
        }

        foreach (var (deco, decoInfo) in TotalDecos.Zip(roomInfo.TotalDecos))
            deco.LoadDecoInfo(decoInfo);
    }

    /// <summary>This room's gems for each period.</summary>
    public float GetTotalGemValueInRooms()
    {
        var income = 0f;
        foreach (var deco in TotalDecos)
            income += deco.IsUnlock ? deco.GetGemValue() : 0;
        income += _roomInfo.GemValue;
        return IsGuestActive ? income + income * (DTCtr.GC.Hotel.IncreasePercentage / 100) : income;
    }

    /// <summary>The second guest takes a look that neither guest has now.</summary>
    public void SetRandomIdGuest2Skin() =>
        TotalGuests[1].IdSkin = FScript.Dice.Pick([.. GCtr.idCharNpc.Except(TotalGuests.Select(guest => guest.IdSkin))]);

    public void SetGuestActive(bool isActive)
    {
        IsGuestActive = isActive;
        if (isActive)
        {
            TimeGuestAtive.SetAddAndStartTime();
            PluginManagersCtr.ins.SetTrackingHotel_Hotel_Guest();
        }

        BoxHotelCtr.ins.SetUiBtAddGuestInRooms();
    }

    /// <summary>The task of the second guest's stay. Answers whether the stay goes on.</summary>
    public bool SetUiGuestActive()
    {
        var isRunning = TimeGuestAtive.CheckRunTime();
        if (!isRunning)
        {
            SetGuestActive(false);
            UiCtr.ins.uiRight.Hotel.Badge.Active = true;
        }

        BoxHotelCtr.ins.SetUiTxTimeGuestAtiveInRooms();
        return isRunning;
    }
}
