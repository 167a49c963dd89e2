namespace Furrow.Game.Interface;

/// <summary>Brings up the review request after a stage advance, until the player has said yes once.</summary>
public sealed class AppReviewCtr : Controller<AppReviewCtr>
{
    private const float ShowDelay = 1;

    public void CheckShowAppReview()
    {
        if (!DTCtr.GD.Gd_System.IsReview)
            Run(DelayShow());
    }

    /// <summary>The second runs from the advance; then the window waits for the rings that bring in the new stage to open.</summary>
    private static IEnumerable<Wait> DelayShow()
    {
        yield return Wait.RealSeconds(ShowDelay);
        if (BgrLoadCtr.ins.IsShowing)
            yield return Wait.While(() => BgrLoadCtr.ins.IsShowing);
        PReviewCtr.ins.Show(true);
    }
}
