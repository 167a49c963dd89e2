namespace Furrow.Game.Stages;

/// <summary>A customer: walks to a counter, waits to be served, leaves, and wanders about as somebody else until called again.</summary>
public sealed class CharNpcsCtr : CharacterCtr
{
    private const int FirstReturningLook = 2;
    private const int LastReturningLook = 7;

    private Status _status;
    private SLOT_NPC_MANAGE _npcSlot = null!;
    private Vector2 _entrance;

    private enum Status
    {
        Hidden,
        Coming,
        Waiting,
        Leaving,
        Wandering,
    }

    public required HeadBubble Bubble { get; init; }

    /// <summary>The folder of skins, each in colours of its own, that this customer's returning looks come from.</summary>
    public required string Wardrobe { get; init; }

    /// <summary>May be called to a counter.</summary>
    public bool _isReady => _status is Status.Hidden or Status.Wandering;

    /// <summary>The ticket taken at the last call.</summary>
    public int _countCall { get; private set; }

    public void SetLoad(Vector2 pos)
    {
        SetPos(pos);
        (_status, Figure.Active, Bubble.Active) = (Status.Hidden, false, false);
        SetSkin(strTx.CustomerSkin.With(Random.Pick(GCtr.idCharNpc)));
    }

    /// <param name="entrance">Where a hidden customer appears, and where every customer leaves to.</param>
    public void CallShow(Vector2 entrance, SLOT_NPC_MANAGE npcSlot)
    {
        if (_status != Status.Wandering)
            SetPos(entrance);
        _countCall = GCtr.ins.generalSources.GetCountCallNpc();
        (_entrance, _npcSlot, _status, Figure.Active) = (entrance, npcSlot, Status.Coming, true);
        SetAnimStartus(strTx.Move);
        SetSpeed();
    }

    public void SetGoback()
    {
        SetAnimStartus(strTx.Move);
        (Bubble.Active, _status) = (false, Status.Leaving);
    }

    protected override void RunStatus()
    {
        switch (_status)
        {
            case Status.Coming when Moves(_npcSlot.PosNpc):
                (_npcSlot._isHaveOrders, _status) = (true, Status.Waiting);
                SetAnimStartus(strTx.Idle);
                break;
            case Status.Leaving when Moves(_entrance):
                Wander();
                break;
            case Status.Wandering:
                FreeMove();
                break;
        }
    }

    private void SetSpeed()
    {
        var speed = DTCtr.GC.System.NpcChar.Speed;
        _speed = speed + speed * Bonus.Of(ItemTypeFarmers.CutumerSpeed);
    }

    private void Wander()
    {
        _status = Status.Wandering;
        SetLoadPaths(GCtr.ins.stageOrigin.Parts.CustomerPoints);
        PickNextPoint();
        SetSkin(Wardrobe + strTx.CustomerSkin.With(Random.Range(FirstReturningLook, LastReturningLook + 1)));
    }
}
