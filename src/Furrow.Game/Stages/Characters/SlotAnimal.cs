namespace Furrow.Game.Stages;

/// <summary>An animal that lives in a slot, wandering among five points and pausing now and then.</summary>
public abstract class SlotAnimal : CharacterCtr
{
    private const float WakeDelay = 2;
    private const float TrickSeconds = 2;

    private bool _isShow;
    private float _timeDelayIdle;

    public required IReadOnlyList<Vector2> WanderPoints { get; init; }

    /// <summary>Marks the moment of growing up.</summary>
    public Pop Swell { get; } = new(0.3f, 0.35f);

    /// <summary>Whether the species has a second way of pausing.</summary>
    protected virtual bool HasTrick => true;

    public virtual void SetReset() => SetSkin(strTx.Baby);

    public virtual void SetDoneGrowth() => SetSkin(strTx.Adult);

    protected override void Start()
    {
        SetOrderLayer();
        SetAnimStartus(strTx.Idle);
        After(WakeDelay, SetLoad);
    }

    protected override void RunStatus()
    {
        if (_timeDelayIdle > 0)
            _timeDelayIdle -= Time.Delta;
        else if (_isShow)
            FreeMove();
    }

    protected override void FinishFreeMove()
    {
        base.FinishFreeMove();
        if (!Random.Coin())
            return;

        var doesTrick = HasTrick && Random.Coin();
        SetAnimStartus(doesTrick ? strTx.Idle2 : strTx.Idle);
        _timeDelayIdle = doesTrick ? TrickSeconds : Random.Range(2f, 3f);
    }

    /// <summary>Leaves the look and the bar alone: the slot may be growing already.</summary>
    private void SetLoad()
    {
        _isShow = true;
        SetLoadPaths(WanderPoints);
    }
}
