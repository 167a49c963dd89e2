namespace Furrow.Game.Stages;

/// <summary>One production slot: idle, reserved for a customer, growing, grown, and idle again. Each kind has its own looks.</summary>
public abstract class SLOT_ITEMS_ORIGIN(ProgressBar bar, Vector2 posFarmer)
{
    /// <summary>The longest growth time, in seconds, that a balance document may ask for.</summary>
    public const float LongestGrowth = 9999;

    private bool _isUnlock;
    private bool _isActive;
    private bool _isGrowing;
    private bool _waitingForHarvest;
    private float _timeGrowth;

    /// <summary>Where a farmer stands to start and to harvest this slot.</summary>
    public Vector2 _posFarmer => posFarmer;

    protected float _timeGrowthMax { get; private set; }

    public void SetUnlock(bool isUnlock) => _isUnlock = isUnlock;

    /// <summary>Reserves the slot until it has been harvested.</summary>
    public void SetActive() => _isActive = true;

    public bool GetReady() => _isUnlock && !_isActive && !_isGrowing && !_waitingForHarvest;

    public bool GetCanHarvest() => _isUnlock && _waitingForHarvest;

    public void StartGrowth(float timeGrowth)
    {
        if (!_isUnlock || _waitingForHarvest)
            return;
        (_isGrowing, _timeGrowth, _timeGrowthMax) = (true, 0, timeGrowth);
        bar.Begin();
        ShowStarted();
    }

    public void RunGrowth(float seconds)
    {
        if (!_isGrowing)
            return;

        _timeGrowth += seconds;
        ShowGrowing(seconds);
        if (_timeGrowth < _timeGrowthMax)
        {
            bar.Value = _timeGrowth / _timeGrowthMax;
            return;
        }

        (_isGrowing, _waitingForHarvest, bar.Value) = (false, true, 1);
        ShowGrown();
    }

    public void SetHarvest()
    {
        if (!GetCanHarvest())
            return;
        _waitingForHarvest = _isActive = bar.Active = false;
        ShowEmpty();
    }

    protected virtual void ShowStarted()
    {
    }

    protected virtual void ShowGrowing(float seconds)
    {
    }

    protected virtual void ShowGrown() => bar.Active = false;

    protected abstract void ShowEmpty();
}
