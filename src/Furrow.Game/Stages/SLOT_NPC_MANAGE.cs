namespace Furrow.Game.Stages;

/// <summary>A customer counter, and the order being served at it.</summary>
public sealed class SLOT_NPC_MANAGE(Vector2 posNpc, Vector2 posOrder)
{
    private bool _waitingForFarmer;

    /// <summary>Where the customer stands.</summary>
    public Vector2 PosNpc => posNpc;

    /// <summary>Where a farmer takes the order and hands it over.</summary>
    public Vector2 PosOrder => posOrder;

    public bool _isUnlock { get; set; }

    /// <summary>The customer has arrived, and no farmer has been sent yet.</summary>
    public bool _isHaveOrders { get; set; }

    public CharNpcsCtr? _charNpc { get; private set; }

    /// <summary>The slot reserved for the customer; meaningful only while there is one.</summary>
    public GROUP_INFO Order { get; private set; }

    public bool GetReady() => _isUnlock && _charNpc is null;

    public void CreateBill(CharNpcsCtr charNpc, GROUP_INFO order) => (_charNpc, Order) = (charNpc, order);

    /// <summary>Sends the customer home and frees the counter.</summary>
    public void SetReset()
    {
        if (_charNpc is { Active: true })
            _charNpc.SetGoback();
        (_charNpc, Order, _isHaveOrders, _waitingForFarmer) = (null, default, false, false);
    }

    /// <summary>Claims the order's harvest, when it is ripe and nobody has claimed it yet.</summary>
    public bool CheckSlotItemCanHarvest()
    {
        if (_charNpc is null || _waitingForFarmer || !Order._slotItem.GetCanHarvest())
            return false;
        return _waitingForFarmer = true;
    }
}
