namespace Furrow.Game.Services;

// The game clock follows the server's time, so that changing the device's clock moves no timer.
public sealed partial class BackendCtr
{
    /// <summary>Ends the synchronisation under way, if there is one.</summary>
    private Action? _resume;

    public TimeSpan localTimeOffet { get; private set; }

    /// <summary>What the clock reads while frozen: the moment when it last began to run.</summary>
    public DateTime timeFake { get; private set; }

    public bool isFakeTime { get; private set; }

    /// <summary>Freezing also abandons a synchronisation under way, whose answer must not restart the clock.</summary>
    public void SetFakeTime(bool ch)
    {
        _resume = null;
        Cancel(StopWaitingForTime);
        isFakeTime = ch;
        if (!ch)
            timeFake = FScript.GetCurrentTime();
    }

    /// <summary>Freezes the clock until the server tells the time. If it doesn't, the clock runs on with the last offset.</summary>
    public void CheckLocalTimeOffset(Action? callBack)
    {
        SetFakeTime(true);
        Action resume = () =>
        {
            SetFakeTime(false);
            callBack?.Invoke();
        };
        _resume = resume;
        AfterRealTime(LoadCheck.PatienceSeconds, StopWaitingForTime);
        GetServerTime(onDone: serverTime => Answered(serverTime - Device.Clock.UtcNow), onFail: () => Answered(localTimeOffet));

        void Answered(TimeSpan offset)
        {
            if (!ReferenceEquals(_resume, resume))
                return;
            localTimeOffet = offset;
            resume();
        }
    }

    public void StopWaitingForTime() => _resume?.Invoke();

    private void GetServerTime(Action<DateTime> onDone, Action onFail) => backend.GetTime(onDone, report =>
    {
        Warn("The server's time could not be read, so the clock keeps its last offset")(report);
        onFail();
    });
}
