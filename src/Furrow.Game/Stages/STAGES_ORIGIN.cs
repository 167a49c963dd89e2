namespace Furrow.Game.Stages;

/// <summary>A production stage. Each frame it calls one customer, serves one order and sends for one harvest at most.</summary>
/// <param name="boxShifts">For each row, how far sideways its upgrade box opens.</param>
/// <param name="boxLift">How far above the row the box opens.</param>
public abstract class STAGES_ORIGIN(float[] boxShifts, float boxLift = 1) : Component
{
    private const float ArrivalDistance = 8;

    private readonly List<GROUP_INFO> _groupInfo = [];
    private bool _isStarRun;

    public required StageParts Parts { get; init; }

    public StageRow[] Rows => Parts.Rows;

    public SLOT_NPC_MANAGE[] Counters => Parts.Counters;

    private static CHAR_MANAGE Characters => GCtr.ins.charManager;

    public StageRow Row(ItemType tp) => Rows[Products.Of(tp).Row];

    public void Initialize()
    {
        foreach (var row in Rows)
            row.Button.Pressed += () => BtSlotShowBoxUpgrade(row.Product);
        UpdateCheckUnlockSlot();
        _isStarRun = true;
    }

    public void StartStage() => Characters.SetLoadFarmersAndNpcs();

    public void RunTime()
    {
        if (!_isStarRun)
            return;

        CheckCallNpc();
        CheckGoToOrder();
        CheckGoToHarvest();
        for (var k = 0; k < StageRow.SlotCount; k++)
        {
            foreach (var row in Rows)
                row.Slots[k].RunGrowth(Time.Delta);
        }
    }

    public void UpdateCheckUnlockSlot()
    {
        foreach (var row in Rows)
        {
            var isUnlock = row.Button.Active = row.Entry._isUnlock;
            row.Ground.Active = !isUnlock;
            foreach (var slot in row.Slots)
                slot.SetUnlock(isUnlock);
        }
    }

    public void CheckRedNotiSlotItemCanUpgrade()
    {
        if (!_isStarRun)
            return;
        foreach (var row in Rows)
            row.RedDot.Active = row.Entry.CheckCanUpgrade();
    }

    /// <summary>The whole sale prices of the unlocked products, added up.</summary>
    public int GetTotalPriceSlotItems() =>
        int.CreateSaturating(Rows.Where(row => row.Entry._isUnlock).Sum(row => (long)row.Entry.WholePrice));

    /// <summary>Opens counter <paramref name="n"/>, if the stage has that many.</summary>
    public void SetUnlockNpcSlot(int n)
    {
        if (n < Counters.Length)
            Counters[n]._isUnlock = true;
    }

    /// <summary>Starts a slot of one of this stage's rows; another stage's product is ignored.</summary>
    public void StartSlot(ItemType tp, int idSlot)
    {
        foreach (var row in Rows)
        {
            if (row.Product == tp)
            {
                row.Slots[idSlot].StartGrowth(row.Entry._growthTime);
                return;
            }
        }
    }

    /// <summary>The point that every farmer's trip passes; null where farmers walk straight.</summary>
    public virtual Vector2? GetPosFirst() => Parts.FarmerPoints[0];

    /// <summary>Lights up one product's row, or none.</summary>
    public virtual void SetHilightSlot(ItemType tp)
    {
    }

    private void BtSlotShowBoxUpgrade(ItemType tp)
    {
        AudioCtr.PlaySoundButton();
        BoxUpgradeSlotCtr.ins.Show(Row(tp).Button.WorldPosition + new Vector2(boxShifts[Products.Of(tp).Row], boxLift), tp);
    }

    private void CheckCallNpc()
    {
        if (Array.Find(Counters, static counter => counter.GetReady()) is not { } counter
            || Characters.CheckAndGetNpcReady() is not { } customer)
            return;

        _groupInfo.Clear();
        for (var k = 0; k < StageRow.SlotCount; k++)
        {
            foreach (var row in Rows)
            {
                if (row.Slots[k].GetReady())
                    _groupInfo.Add(new GROUP_INFO(row.Product, row.Slots[k], k));
            }
        }

        if (_groupInfo.Count == 0)
            return;
        var order = Random.Pick(_groupInfo);
        order._slotItem.SetActive();
        counter.CreateBill(customer, order);
        customer.CallShow(counter.PosNpc + new Vector2(Random.Range(-1f, 1f), ArrivalDistance), counter);
    }

    /// <summary>The lowest ticket is served first; between equal tickets, the later counter.</summary>
    private void CheckGoToOrder()
    {
        SLOT_NPC_MANAGE? best = null;
        foreach (var counter in Counters)
        {
            if (counter._isHaveOrders && (best is null || counter._charNpc!._countCall <= best._charNpc!._countCall))
                best = counter;
        }

        if (best is null || Characters.CheckAndGetFarmerReady(best.PosOrder) is not { } farmer)
            return;
        farmer.StartOrderNpc(best.PosOrder, best.Order._slotItem._posFarmer, best);
        best._isHaveOrders = false;
    }

    private void CheckGoToHarvest()
    {
        if (Characters.CheckAndGetFarmerReady() is null
            || Array.Find(Counters, static counter => counter.CheckSlotItemCanHarvest()) is not { } ripe)
            return;
        var plot = ripe.Order._slotItem._posFarmer;
        Characters.CheckAndGetFarmerReady(plot)!.StartHarvest(plot, ripe.PosOrder, ripe);
    }
}
