namespace Furrow.Game.Core;

/// <summary>Saved charges that come back one at a time.</summary>
public sealed class TIMERUN2_INFO : ICountdown
{
    /// <summary>When all charges are back.</summary>
    public long timeTick;

    /// <summary>Seconds until then, while the refill is paused.</summary>
    public double timeSave;
    public int times;
    public int timesMax;

    private int _maxTimer;
    private TIMERUN_TYPE _typeAddTime = TIMERUN_TYPE.AddMinutes;

    /// <summary>What the log calls them; set with the duration, before which no full length is known.</summary>
    private string? _name;

    /// <summary>The remainder in <see cref="timeSave"/> waits for the frozen clock to run.</summary>
    private bool _isWaiting;

    /// <summary>The ticks that one charge takes to come back.</summary>
    private long Period => Ticks.Of(_maxTimer, _typeAddTime);

    private int Missing => Math.Max(0, timesMax - times);

    /// <summary>A larger maximum fills the charges; a smaller one is never applied.</summary>
    public void FirstSetup(int charges, int maxTimer, TIMERUN_TYPE tp, string name)
    {
        if (timesMax < charges)
            times = timesMax = charges;
        (_maxTimer, _typeAddTime, _name) = (maxTimer, tp, name);
        SetLoadTime();
        MCtr.ins.Watch(this);
    }

    public void SetLoadTime()
    {
        Ticks.Resume(ref timeTick, ref timeSave, ref _isWaiting);
        Settle();
    }

    public void SaveTime()
    {
        if (GetTimeOut(false) > TimeSpan.Zero && timeSave == 0)
            timeSave = GetTimeOut(true).TotalSeconds;
    }

    /// <summary>The time until all charges are back, or until the next one is.</summary>
    public TimeSpan GetTimeOut(bool isAllTime)
    {
        var queued = isAllTime ? 0 : Math.Max(0, Missing - 1);
        return new TimeSpan(Ticks.Left(timeTick, timeSave, _isWaiting) - queued * Period);
    }

    public void SetReset() => (timeTick, timeSave, times, _isWaiting) = (Ticks.Now, 0, timesMax, false);

    public bool CheckIsFullTimes() => times >= timesMax;

    /// <summary>Gives back one charge at most, so those that fell due while away return one a second.</summary>
    public void CheckEndPerTimes(Action callSetUi)
    {
        if (GetTimeOut(false) >= TimeSpan.Zero || BackendCtr.ins.isFakeTime)
            return;
        times = Math.Min(times + 1, timesMax);
        callSetUi();
    }

    /// <summary>Spends a charge, which queues behind those already spent.</summary>
    public void Amortize()
    {
        if (times <= 0)
            return;
        Settle();
        if (Period != 0)
            Ticks.SetLeft(ref timeTick, ref timeSave, ref _isWaiting, (CheckIsFullTimes() ? 0 : Ticks.Left(timeTick, timeSave, _isWaiting)) + Period);
        times--;
        MCtr.ins.UpdateTasksToList();
    }

    /// <summary>Run as the charges are loaded and spent, and at every tick and save; a read leaves them as they are.</summary>
    public void Settle()
    {
        Ticks.Settle(ref timeTick, ref timeSave, ref _isWaiting);
        if (_name is not null && !_isWaiting && Missing > 0)
            Ticks.Mend(ref timeTick, Missing * Period, _name);
    }
}
