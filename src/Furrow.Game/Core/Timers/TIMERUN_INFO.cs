namespace Furrow.Game.Core;

/// <summary>A saved countdown. Its owner sets its duration again at every start.</summary>
public sealed class TIMERUN_INFO : ICountdown
{
    public long timeTick;
    public double timeSave;

    private int _maxTimer;
    private TIMERUN_TYPE _typeAddTime = TIMERUN_TYPE.AddMinutes;

    /// <summary>What the log calls it; set with the duration, before which no full length is known.</summary>
    private string? _name;

    /// <summary>The remainder in <see cref="timeSave"/> waits for the frozen clock to run.</summary>
    private bool _isWaiting;

    private long Full => Ticks.Of(_maxTimer, _typeAddTime);

    public void FirstSetup(int mtm, TIMERUN_TYPE tp, string name)
    {
        (_maxTimer, _typeAddTime, _name) = (mtm, tp, name);
        SetLoadTime();
        MCtr.ins.Watch(this);
    }

    public void SetLoadTime()
    {
        Ticks.Resume(ref timeTick, ref timeSave, ref _isWaiting);
        Settle();
    }

    public void SetReset() => (timeTick, timeSave, _isWaiting) = (Ticks.Now, 0, false);

    /// <summary>The time left; negative once the deadline has passed.</summary>
    public TimeSpan GetTimeOut() => new(Ticks.Left(timeTick, timeSave, _isWaiting));

    /// <summary>The time left as a button shows it, such as 0:4:59s.</summary>
    public string FormatTimeOut() => new TimeSpan(Math.Max(0, GetTimeOut().Ticks)).ToString(@"h\:m\:s") + CharTx.Seconds;

    public bool CheckRunTime() => GetTimeOut() > TimeSpan.Zero && !BackendCtr.ins.isFakeTime;

    public void SetAddAndStartTime()
    {
        Ticks.SetLeft(ref timeTick, ref timeSave, ref _isWaiting, Full);
        MCtr.ins.UpdateTasksToList();
    }

    /// <summary>Moves the deadline, even one that has passed.</summary>
    public void SetAddTimeMore(int timeMore, TIMERUN_TYPE tp)
    {
        Settle();
        if (_isWaiting)
            timeSave += Ticks.Of(timeMore, tp) / (double)TimeSpan.TicksPerSecond;
        else
            timeTick += Ticks.Of(timeMore, tp);
        MCtr.ins.UpdateTasksToList();
    }

    /// <summary>Run as the countdown is loaded and set, and at every tick and save; a read leaves it as it is.</summary>
    public void Settle()
    {
        Ticks.Settle(ref timeTick, ref timeSave, ref _isWaiting);
        if (_name is not null && !_isWaiting)
            Ticks.Mend(ref timeTick, Full, _name);
    }
}
