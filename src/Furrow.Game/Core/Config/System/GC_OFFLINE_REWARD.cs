namespace Furrow.Game.Core;

/// <summary>The reward for time away.</summary>
public sealed class GC_OFFLINE_REWARD
{
    /// <summary>The most minutes that are paid.</summary>
    public int MaxTime;

    /// <summary>Minutes in one period.</summary>
    public int TimeX;

    /// <summary>Each period pays the sum of the sale prices times this.</summary>
    public float GoldX;
}
