namespace Furrow.Tools.Autoplay;

/// <summary>How one stage went. Times are seconds at the screen; time away doesn't count.</summary>
public sealed class StageRecord
{
    public double Seconds { get; set; }

    /// <summary>The longest stretch in which gold could buy nothing that was left.</summary>
    public double LongestWait { get; set; }

    /// <summary>From the last purchase until the gold for moving on was there.</summary>
    public double ThresholdWait { get; set; }

    public bool IsThresholdReached { get; set; }
    public float LargestWallet { get; set; }
    public double GemsEarned { get; set; }
    public double GemsSpent { get; set; }

    public double Minutes => Seconds / 60;
}
