namespace Furrow.Tools.Harness;

/// <summary>A device clock that moves only when told to. It stands in UTC.</summary>
public sealed class SteppedClock : IClock
{
    /// <summary>The real time, which the backend knows.</summary>
    public DateTime TrueTime { get; set; } = new(2030, 6, 10, 12, 0, 0);

    /// <summary>How far the device's clock is set wrong.</summary>
    public TimeSpan Error { get; set; }

    public DateTime Now => TrueTime + Error;

    public DateTime UtcNow => Now;
}
