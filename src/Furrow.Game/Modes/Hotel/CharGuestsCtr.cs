namespace Furrow.Game.Modes;

/// <summary>A hotel guest, who strolls among the waypoints of a room and pauses now and then.</summary>
public sealed class CharGuestsCtr : CharacterCtr
{
    public const int _orderBase = 1030;

    /// <summary>Nodes, not points, because they scroll with the room.</summary>
    private IReadOnlyList<Node> _listPath = [];
    private Status _status;
    private float _timeDelayIdle;

    private enum Status
    {
        NotLoaded = -1,
        Pausing = 0,
        Walking = 100,
    }

    public void SetLoad2(int idSkin, IReadOnlyList<Node> waypoints)
    {
        ReloadSkin(idSkin);
        _listPath = waypoints;
        SetOff();
    }

    public void ReloadSkin(int idSkin) => SetSkin(strTx.CustomerSkin.With(idSkin));

    protected override void Awake() => _status = Status.NotLoaded;

    protected override void RunStatus()
    {
        // Scrolling moves a pausing guest too, whose order must keep up with the other's.
        SetOrderLayer();
        if (_status == Status.Walking)
            FreeMove();
        else if (_status == Status.Pausing && (_timeDelayIdle -= Time.Delta) <= 0)
            SetOff();
    }

    protected override void FreeMove()
    {
        if (Moves(_listPath[_stepPathCurrent].WorldPosition))
            FinishFreeMove();
    }

    protected override void FinishFreeMove()
    {
        if (Random.Coin())
        {
            SetOff();
            return;
        }

        SetAnimStartus(strTx.Idle);
        (_status, _timeDelayIdle) = (Status.Pausing, Random.Range(1f, 4f));
    }

    protected override void SetOrderLayer() => Node.SortOrder = Layers.ByHeight(_orderBase, WorldPosition.Y);

    private void SetOff()
    {
        _status = Status.Walking;
        SetAnimStartus(strTx.Move);
        _stepPathCurrent = Random.Range(0, _listPath.Count);
        _speed = Random.Range(0.5f, 1.5f);
    }
}
