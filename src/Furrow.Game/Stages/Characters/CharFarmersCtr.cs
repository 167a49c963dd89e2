namespace Furrow.Game.Stages;

/// <summary>A farmer. An order trip takes an order to its slot; a harvest trip brings the product back and is paid.</summary>
public sealed class CharFarmersCtr : CharacterCtr
{
    private const float TipShare = 0.3f;
    private const float TipDelay = 0.2f;

    /// <summary>Seven lanes across and three deep: twenty-one farmers, each on a spot of its own.</summary>
    private static readonly Vector2 LaneSpacing = new(0.17f, 0.14f);

    private readonly List<Vector2> _trip = [];

    private Status _status;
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
        _lane = new Vector2((number % 7 - 3) * LaneSpacing.X, (number % 3 - 1) * LaneSpacing.Y);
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
        StartTrip(JobStep.TakingOrder, start, end, npcSlot, GCtr.ins.stageOrigin.GetPosFirst() + _lane);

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
        if (Moves(_path[_stepPathCurrent] + _lane))
            FinishFreeMove();
    }

    protected override void FinishFreeMove()
    {
        PickNextPoint();
        TakeFreePoint();
    }

    /// <summary>A farmer taken off the farm drops the tip that was still to come.</summary>
    protected override void OnDisabled() => Cancel(CheckAndSetTip);

    private void StartTrip(JobStep job, Vector2 start, Vector2 end, SLOT_NPC_MANAGE counter, Vector2? posFirst)
    {
        SetUpdateIndex();

        // A trip passes the corridor where the stage has one. Each farmer fills its own list, so that a trip makes no garbage.
        _trip.Clear();
        _trip.Add(start);
        if (GCtr.ins.stageOrigin.GetPosFirst() is { } corridor)
            _trip.Add(corridor + _lane);
        _trip.Add(end);
        SetLoadPaths(_trip);
        (_sttLevel, _npcSlot, _posFirst, _status) = (job, counter, posFirst, Status.WalkingToWork);
    }

    private void Roam()
    {
        (_sttLevel, _status, Bubble.Active) = (JobStep.Roaming, Status.Roaming, false);
        SetAnimStartus(strTx.Move);
        SetLoadPaths(GCtr.ins.stageOrigin.Parts.FarmerPoints);
        TakeFreePoint();
    }

    /// <summary>
    /// Two idle farmers that head for one point walk the last stretch as one, and a crowd piles up there. So a point that
    /// another idle farmer is heading for is given up for a free one, while there is one.
    /// </summary>
    private void TakeFreePoint()
    {
        if (!IsPointTaken(_stepPathCurrent))
            return;

        var free = 0;
        for (var point = 0; point < _path.Count; point++)
            free += IsPointTaken(point) ? 0 : 1;
        if (free == 0)
            return;

        var pick = Random.Range(0, free);
        for (var point = 0; point < _path.Count; point++)
        {
            if (!IsPointTaken(point) && pick-- == 0)
            {
                _stepPathCurrent = point;
                return;
            }
        }
    }

    private bool IsPointTaken(int point)
    {
        foreach (var farmer in GCtr.ins.charManager._totalFarmers)
        {
            if (farmer != this && farmer._status == Status.Roaming && farmer._stepPathCurrent == point)
                return true;
        }

        return false;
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
