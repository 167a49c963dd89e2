namespace Furrow.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the scheduler's next pass.</summary>
public readonly record struct Wait(float Duration, bool RealTime, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait While(Func<bool> condition) => new(0, false, condition);
}
