namespace Furrow.Game.Stages;

/// <summary>The cooking station that a row's four slots share. It cooks as long as any of their bars is up.</summary>
public sealed class SKELETON_SLOT(RigView skg, IReadOnlyList<ProgressBar> bars)
{
    public bool IsCooking => skg.Animation == strTx.Cook;

    public void SetStartCook() => skg.Play(strTx.Cook);

    public void CheckResetSkeletonSlot()
    {
        if (!bars.Any(bar => bar.Active))
            skg.Play(strTx.NoCook);
    }
}
