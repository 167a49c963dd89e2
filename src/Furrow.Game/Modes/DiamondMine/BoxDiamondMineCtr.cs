namespace Furrow.Game.Modes;

/// <summary>The mine's screen. It goes on working while it is hidden.</summary>
public sealed partial class BoxDiamondMineCtr : Controller<BoxDiamondMineCtr>
{
    private const float RewardDelay = 1;

    private bool _oneLoad = true;

    public required UI_DIAMOND_MINE uiDiamondMine { get; init; }

    /// <summary>Where a miner vanishes into each cave.</summary>
    public required IReadOnlyList<Node> Caves { get; init; }

    public required IReadOnlyList<Node> RoamingPoints { get; init; }

    public required IReadOnlyList<CarView> Cars { get; init; }

    public required Pool<CharMinersCtr> MinerPool { get; init; }

    /// <summary>A video has been watched, and its doubling is about to start.</summary>
    public bool IsX2Pending { get; private set; }

    private static GD_DIAMOND_MINE Mine => DTCtr.GD.Gd_DiamondMine;

    /// <summary>Runs at start-up, and again when the mine is unlocked.</summary>
    public void Initialize()
    {
        if (_oneLoad)
        {
            CheckDiamondOffline();
            uiDiamondMine.Initialize();
            foreach (var car in Cars)
                car.Button.Pressed += uiDiamondMine.BtClaim;
            _oneLoad = false;
        }

        SetLoadMiners();
        SetShow(false);
    }

    public void SetShow(bool isShow)
    {
        uiDiamondMine.Active = isShow;
        if (isShow)
            uiDiamondMine.SetUi();
    }

    /// <summary>Credits the absence that this start or return ends.</summary>
    public void CheckDiamondOffline()
    {
        if (!Mine.IsUnlock)
            return;
        Mine.SetAddDiamondOffline(DTCtr.GD.Gd_System.GetTimeAway());
        uiDiamondMine.SetUi();
        CheckChangeIdCar();
        Mine.CheckShowRedNoti(false);
    }

    public void SetLoadCars()
    {
        for (var idCar = 0; idCar < Cars.Count; idCar++)
        {
            Cars[idCar].Active = idCar < Mine.NumberOfCar;
            if (Cars[idCar].Active)
                SetUiValueCar(idCar);
        }
    }

    public void SetUiValueCar(int idCar) => Cars[idCar].Show(Mine.ListCar[idCar], Mine.GetCapacityValue());

    /// <summary>The video has earned its reward.</summary>
    public void AdHandle()
    {
        IsX2Pending = true;
        uiDiamondMine.SetUiBtX2Diamond();
        After(RewardDelay, DelayCallSetX2Diamond);
    }

    /// <summary>Starts the doubling that a video has earned, if there is one.</summary>
    public void DelayCallSetX2Diamond()
    {
        if (!IsX2Pending)
            return;
        IsX2Pending = false;
        Mine.SetX2Diamond(true);
    }
}
