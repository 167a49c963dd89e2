namespace Furrow.Game.Stages;

/// <summary>A farmer. An order trip takes an order to its slot; a harvest trip brings the product back and is paid.</summary>
public sealed class CharFarmersCtr : CharacterCtr
{
    private const float TipShare = 0.3f;
    private const float TipDelay = 0.2f;

    /// <summary>
    /// Seven lanes across and three deep: twenty-one farmers, each on a spot of its own. A farmer is drawn about 0.8 units
    /// wide, so neighbours across stand more than half a body apart, and each deeper row is set half a lane aside.
    /// </summary>
    private static readonly Vector2 LaneSpacing = new(0.46f, 0.32f);

    /// <summary>Two farmers whose centres are nearer than this are drawn more than half over one another.</summary>
    private const float HalfABody = 0.4f;

    /// <summary>How long an idle farmer stands at its spot before it strolls on, in seconds: a crowd that never stops crosses itself.</summary>
    private const float RestMin = 2;

    private const float RestMax = 4;

    private readonly List<Vector2> _trip = [];

    private Status _status;
    private float _rest;
    private SLOT_NPC_MANAGE _npcSlot = null!;
    private Vector2? _posFirst;
    private float _valueCurrent;
    private float _valueMax;
    private float _valueOrderReceivingTime;
    private float _valueHarvestTime;
    private int _priceTemp;

    /// <summary>Where this farmer walks, beside a point that every farmer passes or roams to, so that no two walk as one.</summary>
    private Vector2 _lane;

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

    public JobStep _sttLevel { get; private set; }

    public bool IsFree => _sttLevel is JobStep.Roaming or JobStep.AtSlot;

    /// <param name="number">The farmer's place among the stage's farmers, which gives it a lane of its own.</param>
    public void SetLoad(Vector2 pos, int number)
    {
        var depth = number % 3;
        _lane = new Vector2((number % 7 - 3 + depth * 0.5f) * LaneSpacing.X, depth * LaneSpacing.Y);
        SetPos(pos);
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
        StartTrip(JobStep.TakingOrder, start, end, npcSlot, Beside(GCtr.ins.stageOrigin.GetPosFirst()));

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
    }

    protected override void FreeMove()
    {
        if (_rest > 0)
        {
            _rest -= Time.Delta;
            return;
        }

        if (!Moves(Beside(_path[_stepPathCurrent])))
            return;

        SetAnimStartus(strTx.Idle);
        _rest = Random.Range(RestMin, RestMax);
        FinishFreeMove();
    }

    protected override void FinishFreeMove()
    {
        var here = _stepPathCurrent;
        PickNextPoint();
        if (!TakeFreePoint())
            _stepPathCurrent = here;
    }

    /// <summary>A farmer taken off the farm drops the tip that was still to come.</summary>
    protected override void OnDisabled() => Cancel(CheckAndSetTip);

    /// <summary>
    /// This farmer's own spot by a point. The paving ends a little beyond the roaming points and the counters, so a lane that
    /// would leave it is taken on the point's other side.
    /// </summary>
    private Vector2 Beside(Vector2 point)
    {
        var (low, high) = (GCtr.ins.stageOrigin.Parts.PavingLow, GCtr.ins.stageOrigin.Parts.PavingHigh);
        var spot = point + _lane;
        return new Vector2(
            spot.X < low.X || spot.X > high.X ? point.X - _lane.X : spot.X,
            spot.Y < low.Y || spot.Y > high.Y ? point.Y - _lane.Y : spot.Y);
    }

    private Vector2? Beside(Vector2? point) => point is { } at ? Beside(at) : null;

    private void StartTrip(JobStep job, Vector2 start, Vector2 end, SLOT_NPC_MANAGE counter, Vector2? posFirst)
    {
        SetUpdateIndex();

        // A trip passes the corridor where the stage has one. Each farmer fills its own list, so that a trip makes no garbage.
        _trip.Clear();
        _trip.Add(start);
        if (GCtr.ins.stageOrigin.GetPosFirst() is { } corridor)
            _trip.Add(Beside(corridor));
        _trip.Add(end);
        SetLoadPaths(_trip);
        (_sttLevel, _npcSlot, _posFirst, _status) = (job, counter, posFirst, Status.WalkingToWork);
    }

    private void Roam()
    {
        (_sttLevel, _status, Bubble.Active, _rest) = (JobStep.Roaming, Status.Roaming, false, 0);
        SetAnimStartus(strTx.Move);
        SetLoadPaths(GCtr.ins.stageOrigin.Parts.FarmerPoints);
        TakeFreePoint();
    }

    /// <summary>
    /// Idle farmers that head for one spot walk the last stretch as one, and a crowd piles up there. So a point whose spot is
    /// within half a body of where another idle farmer is heading, or of where a busy one is, is given up for the nearest free
    /// one; with none free, the farmer stays where it is.
    /// </summary>
    private bool TakeFreePoint()
    {
        if (!IsPointTaken(_stepPathCurrent))
            return true;

        var (best, nearest) = (-1, float.MaxValue);
        for (var point = 0; point < _path.Count; point++)
        {
            var distance = Vector2.Distance(WorldPosition, Beside(_path[point]));
            if (!IsPointTaken(point) && distance < nearest)
                (best, nearest) = (point, distance);
        }

        if (best >= 0)
            _stepPathCurrent = best;
        return best >= 0;
    }

    private bool IsPointTaken(int point)
    {
        var spot = Beside(_path[point]);
        foreach (var farmer in GCtr.ins.charManager._totalFarmers)
        {
            var at = farmer._status == Status.Roaming ? farmer.RoamingSpot : farmer.WorldPosition;
            if (farmer != this && Vector2.Distance(at, spot) < HalfABody)
                return true;
        }

        return false;
    }

    private Vector2 RoamingSpot => Beside(_path[_stepPathCurrent]);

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
