namespace Furrow.Game.Core;

public sealed class GD_SYSTEM
{
    /// <summary>When the player last left; 0 if never.</summary>
    public long TimeQuitTick;
    public bool IsUnlock_GDPR;
    public bool IsUnlock_AndroidNoti;
    public bool IsUnlock_IosNoti;
    public bool IsReview;
    public int CountTheNumbersToPlay;

    /// <summary>The features that the player has opened; each shows the buttons of the next ones early.</summary>
    public List<FuncType> LibCheckUnlockFunc = [];

    /// <summary>How many saves this progress has been through: a save that it continues has fewer.</summary>
    public long CountSaves;

    /// <summary>The gold of an away reward that has been offered and not claimed yet; 0 when none is owed.</summary>
    public float OfflineGoldOwed;

    /// <summary>The time away that the owed reward pays for, in ticks.</summary>
    public long OfflineTimeOwed;

    public bool CheckFuncUnlock(FuncType feature) => LibCheckUnlockFunc.Contains(feature);

    public void SetAddFuncToLib(FuncType feature)
    {
        if (CheckFuncUnlock(feature))
            return;
        LibCheckUnlockFunc.Add(feature);
        UiCtr.ins.SetUi();
    }

    /// <summary>The absence that this start or return ends; none when it is unknown, or when the clock was set back.</summary>
    public TimeSpan GetTimeAway() => new(TimeQuitTick > 0 ? Math.Max(0, Ticks.Now - TimeQuitTick) : 0);

    /// <summary>Everything has had its due for the absence, which a start after a crash must not pay again.</summary>
    public void SetAbsenceSettled()
    {
        if (TimeQuitTick > 0)
            TimeQuitTick = Ticks.Now;
    }
}
