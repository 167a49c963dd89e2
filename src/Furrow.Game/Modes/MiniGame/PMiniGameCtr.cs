namespace Furrow.Game.Modes;

/// <summary>The pairs game's window. Leaving a board that is in play forfeits its turn, so the window asks first.</summary>
public sealed class PMiniGameCtr : POPUP<PMiniGameCtr>
{
    public required GAME_MakeAPair game_1_MakeAPair { get; init; }

    /// <summary>A board has been paid for, and the next has not been dealt yet.</summary>
    public bool isPlay { get; set; }

    /// <summary>The second after a win, in which the close button does nothing.</summary>
    public bool isLockBack { get; set; }

    /// <summary>Closes without asking.</summary>
    public void CallClosed() => BtBack();

    public override void BtBack()
    {
        if (isPlay)
            game_1_MakeAPair.SetEndGame();
        base.BtBack();
    }

    protected override void OnBackdropPressed()
    {
        // A finger that just misses a card must not close the game.
    }

    protected override void OnCloseClicked() => BtBack2();

    protected override void CallBackWhenShow() => game_1_MakeAPair.SetLoad();

    private void BtBack2()
    {
        if (isLockBack)
            return;
        if (isPlay)
            PConfirmCtr.ins.Ask("tx81", CallClosed);
        else
            CallClosed();
    }
}
