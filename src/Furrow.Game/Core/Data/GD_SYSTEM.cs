using System.Globalization;

namespace Furrow.Game.Core;

public sealed class GD_SYSTEM
{
    private const int MostTimesSeen = 8;

    /// <summary>How far back a clock must go for the moment it showed to be kept.</summary>
    private const long Jitter = TimeSpan.TicksPerSecond;

    /// <summary>The last moment at which a save saw the game running, on that run's clock; 0 if it never ran.</summary>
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

    /// <summary>
    /// Moments that a clock since set back had shown while the game ran, each carried on by the time played since, for as
    /// long as they are ahead of the clock: once it is right again, the time up to them is no absence. The nearest few are kept.
    /// </summary>
    public List<long> TimesSeen = [];

    /// <summary>The absence that the start or the return under way pays for; none at any other time.</summary>
    private TimeSpan _away;

    public bool CheckFuncUnlock(FuncType feature) => LibCheckUnlockFunc.Contains(feature);

    public void SetAddFuncToLib(FuncType feature)
    {
        if (CheckFuncUnlock(feature))
            return;
        LibCheckUnlockFunc.Add(feature);
        UiCtr.ins.SetUi();
    }

    /// <summary>
    /// Whether the clock stands behind the latest moment that the game has seen running, so that it has been set back since:
    /// a deadline set before then may lie further off than play could have put it.
    /// </summary>
    public bool IsClockBehindSeen() => Ticks.Now + Jitter < TimesSeen.Append(TimeQuitTick).Max();

    /// <summary>The absence that this start or return ends, for each of its payers; none outside one.</summary>
    public TimeSpan GetTimeAway() => _away;

    /// <summary>
    /// Measures the absence that this start or return ends. It runs from the latest moment that the game has seen and that
    /// the clock has reached since; none when it never ran. A clock behind the last moment that a save saw can't tell how
    /// long the player was away, so nothing is paid, and the next absence counts from this moment.
    /// </summary>
    public void BeginAbsence(ILog log)
    {
        var now = Ticks.Now;
        var from = TimesSeen.Where(seen => seen <= now).Append(TimeQuitTick).Max();
        _away = TimeSpan.Zero;
        if (from <= 0)
            return;
        if (now < TimeQuitTick)
        {
            log.Info($"The clock reads {Shown(now)}, before {Shown(TimeQuitTick)} when the game last ran, so no absence is paid for; the next one counts from now.");
            return;
        }

        _away = new TimeSpan(now - from);
    }

    /// <summary>The absence has had its due, and the game runs from this moment: a start after a crash must not pay for it again.</summary>
    public void SetAbsenceSettled()
    {
        _away = TimeSpan.Zero;
        SetSeen(played: TimeSpan.Zero);
    }

    /// <summary>
    /// A save sees the game running, <paramref name="played"/> after the last moment seen. What an earlier clock would show by
    /// now is kept while it is ahead of this one.
    /// </summary>
    public void SetSeen(TimeSpan played)
    {
        var now = Ticks.Now;
        var ahead = TimesSeen.Append(TimeQuitTick)
            .Select(seen => seen > DateTime.MaxValue.Ticks - played.Ticks ? DateTime.MaxValue.Ticks : seen + played.Ticks)
            .Where(seen => seen > now + Jitter).Distinct().Order().Take(MostTimesSeen).ToList();
        TimesSeen.Clear();
        TimesSeen.AddRange(ahead);
        TimeQuitTick = now;
    }

    private static string Shown(long ticks) => new DateTime(ticks).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
