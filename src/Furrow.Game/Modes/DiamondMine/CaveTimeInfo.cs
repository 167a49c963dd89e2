namespace Furrow.Game.Modes;

/// <summary>The countdown of one miner inside a cave.</summary>
public sealed class CaveTimeInfo(JobInfor job)
{
    private int _nCount = GD_DIAMOND_MINE.DigSeconds;

    public JobInfor Job => job;

    /// <summary>Counts one second. True when the digging is done.</summary>
    public bool RunCountDown() => --_nCount <= 0;
}
