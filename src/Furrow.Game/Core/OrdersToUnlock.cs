namespace Furrow.Game.Core;

/// <summary>Counts the paid orders of a run toward a feature that opens after a few of them. Not saved: each run counts afresh.</summary>
public sealed class OrdersToUnlock(int needed)
{
    private int _paid;

    public bool IsReached => _paid >= needed;

    /// <summary>Counts one paid order, and runs the unlock tests when it is the last one needed.</summary>
    public void Count(bool isUnlock)
    {
        if (!isUnlock && ++_paid >= needed)
            GCtr.ins.CheckUnlockFunctions(false);
    }
}
