namespace Furrow.Game.Interface;

/// <summary>Brings up the review request after a stage advance, until the player has said yes once.</summary>
public sealed class AppReviewCtr : Controller<AppReviewCtr>
{
    private const float ShowDelay = 1;

    public void CheckShowAppReview()
    {
        if (!DTCtr.GD.Gd_System.IsReview)
            AfterRealTime(ShowDelay, () => PReviewCtr.ins.Show(true));
    }
}
