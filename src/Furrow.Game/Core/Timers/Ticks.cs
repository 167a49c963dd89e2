namespace Furrow.Game.Core;

/// <summary>Moments of the game clock, as they are saved, and the rules that every countdown shares.</summary>
public static class Ticks
{
    private static readonly long Last = DateTime.MaxValue.Ticks;

    /// <summary>What whole-second durations, cut from fractions of minutes, may add up to beyond the full length in play.</summary>
    private const long Slack = TimeSpan.TicksPerSecond;

    public static long Now => FScript.GetCurrentTime().Ticks;

    /// <summary>While the clock is frozen it reads the moment of the last synchronisation, which may be long past.</summary>
    private static bool IsFrozen => BackendCtr.ins.isFakeTime;

    public static long Of(int count, TIMERUN_TYPE unit) => count * unit switch
    {
        TIMERUN_TYPE.AddSeconds => TimeSpan.TicksPerSecond,
        TIMERUN_TYPE.AddMinutes => TimeSpan.TicksPerMinute,
        TIMERUN_TYPE.AddHours => TimeSpan.TicksPerHour,
        TIMERUN_TYPE.AddDays => TimeSpan.TicksPerDay,
        _ => 0,
    };

    /// <summary>Turns a paused remainder, if there is one, back into a deadline. On a frozen clock the remainder waits for it to run.</summary>
    public static void Resume(ref long deadline, ref double pausedSeconds, ref bool isWaiting)
    {
        isWaiting = false;
        if (pausedSeconds <= 0)
            return;
        deadline = After(pausedSeconds >= Last / TimeSpan.TicksPerSecond ? Last : (long)(pausedSeconds * TimeSpan.TicksPerSecond));
        if (IsFrozen)
            isWaiting = true;
        else
            pausedSeconds = 0;
    }

    /// <summary>A remainder that waited for the clock resumes as soon as it runs.</summary>
    public static void Settle(ref long deadline, ref double pausedSeconds, ref bool isWaiting)
    {
        if (isWaiting && !IsFrozen)
            Resume(ref deadline, ref pausedSeconds, ref isWaiting);
    }

    /// <summary>
    /// The time left: the paused remainder while the clock is frozen, or while it waits for the clock that has just started,
    /// else the deadline's distance. It changes nothing.
    /// </summary>
    public static long Left(long deadline, double pausedSeconds, bool isWaiting) =>
        (IsFrozen || isWaiting) && pausedSeconds > 0 ? (long)Math.Min(pausedSeconds * TimeSpan.TicksPerSecond, Last) : deadline - Now;

    /// <summary>Gives a countdown a new time left. The frozen clock's moment is stale, so there it waits as a paused remainder.</summary>
    public static void SetLeft(ref long deadline, ref double pausedSeconds, ref bool isWaiting, long left)
    {
        deadline = After(left);
        (pausedSeconds, isWaiting) = IsFrozen && left > 0 ? (left / (double)TimeSpan.TicksPerSecond, true) : (0, false);
    }

    /// <summary>
    /// A deadline further off than the countdown's full length was set on a clock that has since gone back, and it ends after its
    /// full length. That is known only while the clock stands behind a moment that the game has seen: otherwise a long time left
    /// is what play gave (a balance with a longer length, a lab card's step added to a stay under way), and it stays. A deadline
    /// before the first day, or at the last moment that a clock shows, where a remainder longer than any clock counts resumes, is
    /// set by no play, and is mended whatever the clock. Nothing is mended on a frozen clock, whose moment is stale.
    /// </summary>
    public static void Mend(ref long deadline, long full, string name)
    {
        if (IsFrozen)
            return;
        var now = Now;
        var isNoMoment = deadline < 0 || deadline >= Last;
        if (!isNoMoment && (deadline - now <= full + Slack || !DTCtr.GD.Gd_System.IsClockBehindSeen()))
            return;
        var line = deadline < 0
            ? $"{name} had a deadline before the first day; it has ended."
            : isNoMoment
                ? $"{name} had a deadline at the last moment that a clock shows, or later; it now ends in {Shown(full)}."
                : $"{name} had {Shown(deadline - now)} left, longer than its full length of {Shown(full)}, on a clock set back "
                    + $"since; it now ends in {Shown(full)}.";
        deadline = deadline < 0 ? 0 : now + full;
        Scene.Current.Device.Log.Info(line);
    }

    private static long After(long left) => left > Last - Now ? Last : Now + left;

    private static string Shown(long span) => new TimeSpan(span - span % TimeSpan.TicksPerSecond).ToString();
}
