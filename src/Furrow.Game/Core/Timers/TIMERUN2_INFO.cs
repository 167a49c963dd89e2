namespace Furrow.Game.Core;

/// <summary>Saved charges that come back one at a time.</summary>
public sealed class TIMERUN2_INFO
{
    /// <summary>When all charges are back.</summary>
    public long timeTick;

    /// <summary>Seconds until then, while the refill is paused.</summary>
    public double timeSave;
    public int times;
    public int timesMax;

    private int _maxTimer;
    private TIMERUN_TYPE _typeAddTime = TIMERUN_TYPE.AddMinutes;

    /// <summary>The ticks that one charge takes to come back.</summary>
    private long Period => Ticks.Of(_maxTimer, _typeAddTime);

    /// <summary>A larger maximum fills the charges; a smaller one is never applied.</summary>
    public void FirstSetup(int charges, int maxTimer, TIMERUN_TYPE tp)
    {
        SetLoadTime();
        if (timesMax < charges)
            times = timesMax = charges;
        (_maxTimer, _typeAddTime) = (maxTimer, tp);
    }

    public void SetLoadTime() => Ticks.Resume(ref timeTick, ref timeSave);

    public void SaveTime()
    {
        if (GetTimeOut(false) > TimeSpan.Zero && timeSave == 0)
            timeSave = GetTimeOut(true).TotalSeconds;
    }

    /// <summary>The time until all charges are back, or until the next one is.</summary>
    public TimeSpan GetTimeOut(bool isAllTime)
    {
        var queued = isAllTime ? 0 : Math.Max(0, timesMax - times - 1);
        return new TimeSpan(timeTick - queued * Period - Ticks.Now);
    }

    public void SetReset() => (timeTick, timeSave, times) = (Ticks.Now, 0, timesMax);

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
        timeTick = (CheckIsFullTimes() ? Ticks.Now : timeTick) + Period;
        times--;
        MCtr.ins.UpdateTasksToList();
    }
}
