namespace Furrow.Game.Core;

public sealed class GC_TAP_TO_SPEEDUPS
{
    public bool IsActive;

    /// <summary>The fraction of the base speed that a tap adds.</summary>
    public float SpeedUp;

    /// <summary>Seconds for which it lasts.</summary>
    public float TimeToReset;
}
