namespace Furrow.Game.Modes;

/// <summary>The hotel's economy: gems accrue every second, are banked at the end of each period, and are claimed from the bank.</summary>
public sealed class GD_HOTEL
{
    private const int FirstStage = 3;
    private const int MostPeriodsAway = 6;

    public bool IsUnlock;
    public bool IsShowRedNoti;

    /// <summary>Seconds gone by in this period.</summary>
    public int TimeCountDown;

    /// <summary>Gems accrued in this period.</summary>
    public float TotalGemPerSeconds;

    /// <summary>Gems banked.</summary>
    public float TotalGem;
    public List<GD_ROOM_HOTEL> TotalRooms = [];

    private float _maxTime;

    private static GAME_DATA GD => DTCtr.GD;

    private static GC_HOTEL Config => DTCtr.GC.Hotel;

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || (GD.Gd_StageProfile.StageCurrent < FirstStage && !forceUlock))
            return;
        // During start-up the quit time still has the farm's away reward to measure.
        MCtr.ins.MarkSeen();
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiRight.SetUi();
        SetLoad();
        BoxHotelCtr.ins.Initialize();
        GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.Hotel);
    }

    /// <summary>Binds the rooms to the balance; a hotel that has just opened gets its first room.</summary>
    public void SetLoad()
    {
        if (!IsUnlock)
            return;
        _maxTime = Config.RentalDuration * 60;
        if (TotalRooms.Count == 0)
        {
            SetBuyRoom();
            SetupTimeGuestInAllRooms(false);
            TotalRooms[0].SetRandomIdGuest2Skin();
        }

        foreach (var (room, roomInfo) in TotalRooms.Zip(Config.TotalRooms))
            room.LoadRoomInfo(roomInfo);
    }

    /// <summary>One second of business.</summary>
    public void RunTime()
    {
        if (!IsUnlock)
            return;
        TimeCountDown++;
        TotalGemPerSeconds += GetTotalIncome() / _maxTime;
        if (TimeCountDown < _maxTime)
            return;
        TotalGem += TotalGemPerSeconds;
        BoxHotelCtr.ins.uiMain.SetUiBtClaim();
        CheckShowRedNoti(false);
        (TimeCountDown, TotalGemPerSeconds) = (0, 0);
    }

    /// <summary>Credits an absence. Only the start or the return that ends it may call this.</summary>
    public void CheckGemOffline()
    {
        if (!IsUnlock)
            return;
        var away = GD.Gd_System.GetTimeAway();
        TotalGemPerSeconds += (float)(Math.Min(away.TotalMinutes / Config.RentalDuration, MostPeriodsAway) * GetTotalIncome());
        // One short of the limit, as the next tick adds its second before it banks.
        TimeCountDown = (int)Math.Min(TimeCountDown + (long)away.TotalSeconds, int.MaxValue - 1);
    }

    /// <summary>The whole hotel's gems for each period.</summary>
    public float GetTotalIncome()
    {
        var income = 0f;
        foreach (var room in TotalRooms)
            income += room.GetTotalGemValueInRooms();
        return income + income * Bonus.Of(ItemTypeFarmers.HotelIncome);
    }

    public int GetTotalGemSave() => (int)TotalGem;

    public bool CheckIsCanClaim() => GetTotalGemSave() > 0;

    /// <summary>Pays the whole gems; the fraction is dropped.</summary>
    public void SetClaim(Vector2 position)
    {
        if (!CheckIsCanClaim())
            return;
        GCtr.ins.SetCreateGemsOnScreen(GetTotalGemSave(), position, OrderLayerType.CreateFromPopup);
        TotalGem = 0;
        CheckShowRedNoti(false);
        PluginManagersCtr.ins.SetTrackingHotel_Hotel_Claim_Gem();
    }

    public bool CheckIsFull() => TotalRooms.Count >= GC_HOTEL.RoomCount;

    /// <summary>The next room's price, while there is one.</summary>
    public float GetPriceBuyRoom() => Config.TotalRooms[TotalRooms.Count].PriceBuy;

    public bool CheckPriceBuyRoom() => !CheckIsFull() && GD.Gd_Gem.Gem >= GetPriceBuyRoom();

    public void SetBuyRoom()
    {
        if (!CheckPriceBuyRoom())
            return;
        GD.Gd_Gem.SetGem(-GetPriceBuyRoom());
        TotalRooms.Add(new GD_ROOM_HOTEL());
        SetLoad();
        DTCtr.ins.SaveAllGameData(false);
        PluginManagersCtr.ins.SetTrackingHotel_Hotel_Own_Room();
    }

    /// <summary>The seconds for which a second guest stays.</summary>
    public int GetValueTime() => (int)((Bonus.Of(CardLabType.RentalPeriodCard) + Config.RentalPeriod) * 60);

    /// <param name="isAddTime">The lab card has gained a level, which also lengthens the stays under way.</param>
    public void SetupTimeGuestInAllRooms(bool isAddTime)
    {
        if (!IsUnlock)
            return;
        var cardStep = (int)(DTCtr.GC.Lab.RentalPeriodCard.CardValueUpPerLevel * 60);
        foreach (var (idRoom, room) in TotalRooms.Index())
        {
            room.TimeGuestAtive.FirstSetup(GetValueTime(), TIMERUN_TYPE.AddSeconds, $"{nameof(GD_ROOM_HOTEL.TimeGuestAtive)} of room {idRoom}");
            if (isAddTime)
                room.TimeGuestAtive.SetAddTimeMore(cardStep, TIMERUN_TYPE.AddSeconds);
            room.SetUiGuestActive();
        }
    }

    public void SetUpdateTackTimeGuestInAllRooms()
    {
        if (!IsUnlock)
            return;
        // No timer counts as running while the clock is frozen, but a stay that begins then needs its task too.
        foreach (var room in TotalRooms.Where(room => room.IsGuestActive || room.TimeGuestAtive.CheckRunTime()))
            MCtr.ins.AddTask(new TIMETASK_INFO(room.SetUiGuestActive));
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiRight.Hotel.Badge.Active = IsShowRedNoti || CheckIsCanClaim();
    }
}
