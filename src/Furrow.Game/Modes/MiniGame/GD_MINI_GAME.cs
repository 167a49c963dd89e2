/*
 * Unlocks the event, keeps its turns and its red badge, and passes the clock on to the pairs game.
 * SetMinusTurn takes a turn when a board starts, and a timed task runs until the turns are full
 * again. Each change of turns is drawn at once on the game's panel.
 */
namespace Furrow.Game.Modes;

/// <summary>The mini-game event, and the turns that it is played with.</summary>
public sealed class GD_MINI_GAME
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public TIMERUN2_INFO TimeTurn = new();
    public GD_GAME1_MINI_GAME Game1_MakeAPair = new();

    private static UI_GAME Panel => PMiniGameCtr.ins.game_1_MakeAPair.uiGame;

    public void CheckSetUnlock(bool forceUlock)
    {
        // Unlocks once, either by force or after at least one counted play; later calls do
        // nothing.
        if (IsUnlock || !(forceUlock || DTCtr.GD.Gd_System.CountTheNumbersToPlay > 0))
            return;
        IsUnlock = IsShowRedNoti = true;
        // Needs IsUnlock to be set already, as SetupTime does nothing for a locked event.
        SetupTime();
        Game1_MakeAPair.Initialize();
        UiCtr.ins.uiRight.SetUi();
    }

    public void SetupTime()
    {
        var config = DTCtr.GC.MiniGame.Game1_MakeAPair;
        if (IsUnlock)
            TimeTurn.FirstSetup(config.MaxTurn, config.TimeTurn, TIMERUN_TYPE.AddHours, $"{nameof(GD_MINI_GAME)}.{nameof(TimeTurn)}");
    }

    public bool GetIsUnexpired() => Game1_MakeAPair.IsUnexpired;

    public void SetExpired() => Game1_MakeAPair.IsUnexpired = false;

    public void CheckShowRedNoti(bool isBtClick)
    {
        // A click puts the badge out; false leaves the flag alone and only redraws it.
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiRight.MiniGame.Badge.Active = IsShowRedNoti;
    }

    public int GetTurn() => TimeTurn.times;

    public bool CheckForAvailableTurns() => GetTurn() > 0;

    public void SetMinusTurn()
    {
        TimeTurn.Amortize();
        Panel.SetUiTxTurn();
    }

    public void SetUpdateTackTimeTurn()
    {
        // With full turns there is nothing to wait for, so no task is added.
        if (IsUnlock && !TimeTurn.CheckIsFullTimes())
            MCtr.ins.AddTask(new TIMETASK_INFO(SetUiTxTimeTurn));
    }

    /// <summary>Once a second.</summary>
    public void RunTime() => Game1_MakeAPair.RunTimeBonus();

    private bool SetUiTxTimeTurn()
    {
        TimeTurn.CheckEndPerTimes(OnTurnBack);
        Panel.SetUiTxTimeTurn();
        // Answers whether the task must go on: it ends once the turns are full.
        return !TimeTurn.CheckIsFullTimes();
    }

    private void OnTurnBack()
    {
        // A board in play has been paid for: the play button must not come back over it.
        if (GetTurn() == 1 && !PMiniGameCtr.ins.isPlay)
            Panel.SetUiBoxFront();
        Panel.SetUiTxTurn();
        // A returned turn lights the badge again, even after an earlier click had cleared it.
        IsShowRedNoti = true;
        CheckShowRedNoti(false);
    }
}
