namespace Furrow.Game.Interface;

/// <summary>Asks the player to rate the game. Only a yes is remembered.</summary>
public sealed class PReviewCtr : POPUP<PReviewCtr>
{
    public required Button No { get; init; }
    public required Button Yes { get; init; }

    protected override void Awake()
    {
        base.Awake();
        No.Clicked += BtBack;
        Yes.Clicked += BtYes;
    }

    private void BtYes()
    {
        DTCtr.GD.Gd_System.IsReview = true;
        if (MCtr.ins.App.StorePage != "")
            Device.Shell.OpenUrl(MCtr.ins.App.StorePage);
        BtBack();
    }
}
