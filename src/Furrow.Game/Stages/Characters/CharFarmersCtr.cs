namespace Furrow.Game.Stages;

/// <summary>A farmer. An order trip takes an order to its slot; a harvest trip brings the product back and is paid.</summary>
public sealed class CharFarmersCtr : CharacterCtr
{
    private const float TipShare = 0.3f;
    private const float TipDelay = 0.2f;

    private readonly List<Vector2> _trip = [];

    private Status _status;
    private SLOT_NPC_MANAGE _npcSlot = null!;
    private Vector2? _posFirst;
    private float _valueCurrent;
    private float _valueMax;
    private float _valueOrderReceivingTime;
    private float _valueHarvestTime;
    private int _priceTemp;

    /// <summary>This farmer's own offset from where it is to where it is drawn (<see cref="FarmerSpread"/>).</summary>
    private Vector2 _home;

    /// <summary>The offset now: its own, eased away from the farmers drawn nearest.</summary>
    private Vector2 _spread;

    /// <summary>Where the farmer is drawn: where it is, plus as much of the offset as the paving there leaves room for.</summary>
    private Vector2 _drawn;

    /// <summary>Where the farmer was when the offset last eased.</summary>
    private Vector2 _easedAt;

    public enum JobStep
    {
        Roaming,
        TakingOrder,
        CarryingOrder,

        /// <summary>Standing, free, at the slot that it has just started.</summary>
        AtSlot,
        Harvesting,
        Delivering,
    }

    private enum Status
    {
        Standing,
        WalkingToWork,
        Working,
        FollowingRoute,
        Roaming,
    }

    public required ProgressBar WorkBar { get; init; }
    public required HeadBubble Bubble { get; init; }
    public required Label Price { get; init; }
    public required Node SpeedEffect { get; init; }

    /// <summary>All that is drawn of the farmer: the figure, its bar, its bubble and its speed effect.</summary>
    public required Node Body { get; init; }

    /// <summary>Where the farmer is drawn; the rules only ever use its <see cref="Node.WorldPosition"/>.</summary>
    public Vector2 DrawnPosition => _drawn;

    public JobStep _sttLevel { get; private set; }

    public bool IsFree => _sttLevel is JobStep.Roaming or JobStep.AtSlot;

    /// <param name="spread">How far aside the farmer is drawn, where there is room (<see cref="FarmerSpread.Offset"/>).</param>
    public void SetLoad(Vector2 pos, Vector2 spread)
    {
        (_home, _spread, _easedAt) = (spread, spread, pos);
        SetPos(pos);
        PlaceBody();
        UpdateCombinedSkin();
        WorkBar.Active = false;
        Roam();
    }

    public void UpdateCombinedSkin() => Figure.Dress(GCtr.FarmerSkins(DTCtr.GD.Gd_Farmers.nHat, DTCtr.GD.Gd_Farmers.nBody));

    /// <summary>Takes the speed and the work times from the snapshot.</summary>
    public void SetUpdateIndex()
    {
        var stage = GCtr.ins.blockDatas;
        SpeedEffect.Active = GCtr.ins.CheckBonusSpeedFarmer();
        _speed = stage.FarmersMovementSpeed;
        _valueOrderReceivingTime = stage.GetOrderReceivingTime();
        _valueHarvestTime = stage.GetHarvestTime();
    }

    public void StartOrderNpc(Vector2 start, Vector2 end, SLOT_NPC_MANAGE npcSlot) =>
        StartTrip(JobStep.TakingOrder, start, end, npcSlot, GCtr.ins.stageOrigin.GetPosFirst());

    public void StartHarvest(Vector2 start, Vector2 end, SLOT_NPC_MANAGE npcSlot) => StartTrip(JobStep.Harvesting, start, end, npcSlot, null);

    protected override void RunStatus()
    {
        switch (_status)
        {
            case Status.WalkingToWork when _posFirst is { } corridor:
                if (Moves(corridor))
                    _posFirst = null;
                break;
            case Status.WalkingToWork when Moves(_path[0]):
                BeginWork();
                break;
            case Status.Working:
                RunValueBar();
                break;
            case Status.FollowingRoute when GoToTargets():
                MoveIsComplete();
                break;
            case Status.Roaming:
                FreeMove();
                break;
        }

        Spread();
        PlaceBody();
    }

    /// <summary>The depth follows the feet as they are drawn, so that whoever is drawn lower is drawn in front.</summary>
    protected override void SetOrderLayer() => Node.SortOrder = Layers.ByHeight(Layers.Figures, _drawn.Y);

    protected override void FinishFreeMove() => PickNextPoint();

    /// <summary>A farmer taken off the farm drops the tip that was still to come.</summary>
    protected override void OnDisabled() => Cancel(CheckAndSetTip);

    /// <summary>
    /// Eases the offset toward this farmer's own, away from the farmers drawn nearer than about a body to it. It eases only
    /// while the farmer walks, and by a share of its stride, so that a figure never glides or jumps.
    /// </summary>
    private void Spread()
    {
        var at = WorldPosition;
        var stride = Vector2.Distance(at, _easedAt);
        _easedAt = at;
        if (stride == 0)
            return;

        var push = Vector2.Zero;
        foreach (var other in GCtr.ins.charManager._totalFarmers)
        {
            if (other != this)
                push += FarmerSpread.PushFrom(_drawn, other._drawn, _home - other._home);
        }

        _spread = FarmerSpread.EaseToward(_spread, _home + push, stride);
    }

    /// <summary>Draws the farmer where it is drawn, and sorts it by that.</summary>
    private void PlaceBody()
    {
        // The body hangs on the node, so it is placed again even where the drawn point stays while the node moves.
        var drawn = GCtr.ins.stageOrigin.Parts.Spread.Drawn(WorldPosition, _spread);
        Body.WorldPosition = drawn;
        if (drawn == _drawn)
            return;
        _drawn = drawn;
        SetOrderLayer();
    }

    private void StartTrip(JobStep job, Vector2 start, Vector2 end, SLOT_NPC_MANAGE counter, Vector2? posFirst)
    {
        SetUpdateIndex();

        // A trip passes the corridor where the stage has one. Each farmer fills its own list, so that a trip makes no garbage.
        _trip.Clear();
        _trip.Add(start);
        if (GCtr.ins.stageOrigin.GetPosFirst() is { } corridor)
            _trip.Add(corridor);
        _trip.Add(end);
        SetLoadPaths(_trip);
        (_sttLevel, _npcSlot, _posFirst, _status) = (job, counter, posFirst, Status.WalkingToWork);
    }

    private void Roam()
    {
        (_sttLevel, _status, Bubble.Active) = (JobStep.Roaming, Status.Roaming, false);
        SetAnimStartus(strTx.Move);
        SetLoadPaths(GCtr.ins.stageOrigin.Parts.FarmerPoints);
    }

    private void BeginWork()
    {
        SetAnimStartus(strTx.Idle);
        WorkBar.Begin();
        (_valueCurrent, _valueMax) = (0, _sttLevel == JobStep.TakingOrder ? _valueOrderReceivingTime : _valueHarvestTime);
        _status = Status.Working;
    }

    private void RunValueBar()
    {
        _valueCurrent += Time.Delta;
        WorkBar.Value = _valueCurrent / _valueMax;
        if (_valueCurrent < _valueMax)
            return;

        (WorkBar.Active, _status) = (false, Status.FollowingRoute);
        var order = _npcSlot.Order;
        if (_sttLevel == JobStep.TakingOrder)
        {
            _npcSlot._charNpc!.Bubble.SetShowIconItem(order._itemType);
            _sttLevel = JobStep.CarryingOrder;
        }
        else
        {
            SetLoadPrice();
            Bubble.SetShowIconItem(order._itemType);
            order._slotItem.SetHarvest();
            _sttLevel = JobStep.Delivering;
        }
    }

    private void SetLoadPrice()
    {
        _priceTemp = GCtr.ins.blockDatas[_npcSlot.Order._itemType].WholePrice;
        Price.Text = FScript.FormatNumber(_priceTemp);
    }

    private void MoveIsComplete()
    {
        if (_sttLevel == JobStep.CarryingOrder)
        {
            GCtr.ins.stageOrigin.StartSlot(_npcSlot.Order._itemType, _npcSlot.Order._idSlotItem);
            (_sttLevel, _status) = (JobStep.AtSlot, Status.Standing);
            SetAnimStartus(strTx.Idle);
        }
        else
        {
            SetPaymentOrders();
            Roam();
        }
    }

    private void SetPaymentOrders()
    {
        var data = DTCtr.GD;
        _npcSlot.SetReset();
        GCtr.ins.SetCreateGoldsOnScreen(_priceTemp, WorldPosition, OrderLayerType.CreateFromChar);
        if (data.Gd_ThriftyPig.IsUnlock && FScript.ProbabilityOf(Bonus.Of(CardLabType.LuckyCatCard) * 100))
            After(TipDelay, CheckAndSetTip);
        data.Gd_Upgrade.ActionToUnlock();
        data.Gd_X2Gold.ActionToUnlock();
        data.Gd_Achievement.SellProduct.SetAddExp();
        PlaySaleSound();
        data.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.ProductUpgrade);
    }

    private void CheckAndSetTip()
    {
        var tip = int.CreateSaturating(_priceTemp * TipShare + _priceTemp * TipShare * Bonus.Of(ItemTypeFarmers.Tip));
        GCtr.ins.SetCreateGoldsOnScreen2(tip, WorldPosition, OrderLayerType.CreateFromChar);
        PlaySaleSound();
    }

    private static void PlaySaleSound()
    {
        if (GCtr.ins.gameMode == GameMode.MainGame)
            AudioCtr.Plays(SOUND.giaoHangXong);
    }
}
