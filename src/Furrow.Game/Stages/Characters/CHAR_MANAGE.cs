/*
 * Holds the farmers and customers that the stage picks from when it calls a customer, serves an
 * order or sends for a harvest. Loading only ever adds to the two lists, drawing from the pools,
 * until ResetAllChar empties them. The picking methods read each character's own state and reserve
 * nobody, so a caller must send the one it gets before asking again.
 */
namespace Furrow.Game.Stages;

/// <summary>The farmers and customers of the current stage.</summary>
public sealed class CHAR_MANAGE
{
    private const float FarthestFarmer = 1000;
    private const int CustomersPerCounter = 2;
    private const int WaitingSpots = 4;

    public List<CharFarmersCtr> _totalFarmers { get; } = [];

    public List<CharNpcsCtr> _totalNpcs { get; } = [];

    private static STAGES_ORIGIN Stage => GCtr.ins.stageOrigin;

    public void ResetAllChar()
    {
        _totalFarmers.Clear();
        _totalNpcs.Clear();
        PoolCtr.ins.ResetAllPool();
    }

    /// <summary>Tops both groups up to what the snapshot asks for.</summary>
    public void SetLoadFarmersAndNpcs()
    {
        SetLoadFarmers();
        SetLoadNpcs();
    }

    public void SetLoadHatAndBodyFarmers()
    {
        _totalFarmers.ForEach(farmer => farmer.UpdateCombinedSkin());
        SetUpdateIndexFarmers();
    }

    public void SetUpdateIndexFarmers()
    {
        // Comes first, as each farmer then copies its speed and work times out of blockDatas.
        GCtr.ins.SetUpdateBlockDatas();
        _totalFarmers.ForEach(farmer => farmer.SetUpdateIndex());
    }

    public CharNpcsCtr? CheckAndGetNpcReady() => _totalNpcs.Find(static customer => customer._isReady);

    /// <summary>The first roaming farmer, or else the first one standing at a slot.</summary>
    public CharFarmersCtr? CheckAndGetFarmerReady() =>
        _totalFarmers.Find(static farmer => farmer._sttLevel == CharFarmersCtr.JobStep.Roaming)
        ?? _totalFarmers.Find(static farmer => farmer.IsFree);

    /// <summary>The free farmer nearest to a point; between equals, the earlier one.</summary>
    public CharFarmersCtr? CheckAndGetFarmerReady(Vector2 pos)
    {
        (CharFarmersCtr? Farmer, float Distance) nearest = (null, FarthestFarmer);
        foreach (var farmer in _totalFarmers)
        {
            if (farmer.IsFree && Vector2.Distance(farmer.WorldPosition, pos) is var distance && distance < nearest.Distance)
                nearest = (farmer, distance);
        }

        // Reached with no farmer only when no free one stands within FarthestFarmer; the result is
        // null when none is free at all.
        return nearest.Farmer ?? CheckAndGetFarmerReady();
    }

    private void SetLoadFarmers()
    {
        for (var added = 0; _totalFarmers.Count < GCtr.ins.blockDatas.Farmer; added++)
        {
            var farmer = PoolCtr.ins.Farmers.CallObj();
            // The counter restarts at 0 on each call, the offset does not: with 3 counters and 2
            // farmers present, the next two stand at counters 0 and 1 with offsets 2 and 3.
            farmer.SetLoad(Stage.Counters[added % Stage.Counters.Length].PosOrder, FarmerSpread.Offset(_totalFarmers.Count));
            _totalFarmers.Add(farmer);
        }

        _totalFarmers.ForEach(farmer => farmer.SetUpdateIndex());
    }

    private void SetLoadNpcs()
    {
        var customers = GCtr.ins.blockDatas.Customer;
        for (var counter = 0; counter < customers; counter++)
            Stage.SetUnlockNpcSlot(counter);

        while (_totalNpcs.Count < CustomersPerCounter * customers)
        {
            var customer = PoolCtr.ins.Customers.CallObj();
            // The spot is not seen, since SetLoad hides the customer and CallShow moves a hidden
            // one to the entrance.
            customer.SetLoad(Stage.Counters[FScript.Dice.Range(0, WaitingSpots)].PosNpc);
            _totalNpcs.Add(customer);
        }
    }
}
