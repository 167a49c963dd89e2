namespace Furrow.Game.Core;

/// <summary>A saved countdown. Its owner sets its duration again at every start.</summary>
public sealed class TIMERUN_INFO
{
    public long timeTick;
    public double timeSave;

    private int _maxTimer;
    private TIMERUN_TYPE _typeAddTime = TIMERUN_TYPE.AddMinutes;

    public void FirstSetup(int mtm, TIMERUN_TYPE tp)
    {
        SetLoadTime();
        (_maxTimer, _typeAddTime) = (mtm, tp);
    }

    public void SetLoadTime() => Ticks.Resume(ref timeTick, ref timeSave);

    public void SetReset() => (timeTick, timeSave) = (Ticks.Now, 0);

    /// <summary>The time left; negative once the deadline has passed.</summary>
    public TimeSpan GetTimeOut() => new(timeTick - Ticks.Now);

    /// <summary>The time left as a button shows it, such as 0:4:59s.</summary>
    public string FormatTimeOut() => new TimeSpan(Math.Max(0, GetTimeOut().Ticks)).ToString(@"h\:m\:s") + CharTx.Seconds;

    public bool CheckRunTime() => GetTimeOut() > TimeSpan.Zero && !BackendCtr.ins.isFakeTime;

    public void SetAddAndStartTime()
    {
        timeTick = Ticks.Now + Ticks.Of(_maxTimer, _typeAddTime);
        MCtr.ins.UpdateTasksToList();
    }

    /// <summary>Moves the deadline, even one that has passed.</summary>
    public void SetAddTimeMore(int timeMore, TIMERUN_TYPE tp)
    {
        timeTick += Ticks.Of(timeMore, tp);
        MCtr.ins.UpdateTasksToList();
    }
}
