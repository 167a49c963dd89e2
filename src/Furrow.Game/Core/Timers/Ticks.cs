namespace Furrow.Game.Core;

/// <summary>Moments of the game clock, as they are saved.</summary>
public static class Ticks
{
    public static long Now => FScript.GetCurrentTime().Ticks;

    public static long Of(int count, TIMERUN_TYPE unit) => count * unit switch
    {
        TIMERUN_TYPE.AddSeconds => TimeSpan.TicksPerSecond,
        TIMERUN_TYPE.AddMinutes => TimeSpan.TicksPerMinute,
        TIMERUN_TYPE.AddHours => TimeSpan.TicksPerHour,
        TIMERUN_TYPE.AddDays => TimeSpan.TicksPerDay,
        _ => 0,
    };

    /// <summary>Turns a paused remainder, if there is one, back into a deadline.</summary>
    public static void Resume(ref long deadline, ref double pausedSeconds)
    {
        if (pausedSeconds > 0)
            (deadline, pausedSeconds) = (Now + (long)(pausedSeconds * TimeSpan.TicksPerSecond), 0);
    }
}
