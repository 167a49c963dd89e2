/*
 * Draws everything around the board from the event's data and starts a board when Play is pressed.
 * SetUiBoxFront chooses between the table, the waiting panel and the finished panel; the other
 * methods redraw single parts as turns, time or levels change. BtPlay uncovers the cards, starts
 * the time bonus, takes a turn and marks the board as in play.
 */
namespace Furrow.Game.Modes;

/// <summary>All that surrounds the board: milestones, turns, the time bonus, and what stands in front of the cards between games.</summary>
public sealed class UI_GAME : Component
{
    public required IReadOnlyList<MilestoneView> Milestones { get; init; }

    public required Label Level { get; init; }

    public required Label Turns { get; init; }

    /// <summary>Keeps the cards from being turned before the board is paid for.</summary>
    public required Node Cover { get; init; }

    public required Button Play { get; init; }

    /// <summary>The board with what stands below it. The waiting and finished panels take its place.</summary>
    public required Node Table { get; init; }

    public required Node Waiting { get; init; }

    public required Label WaitTime { get; init; }

    public required Node Finished { get; init; }

    public required Node BonusBox { get; init; }

    public required Label BonusGems { get; init; }

    public required ProgressBar BonusTime { get; init; }

    private static GD_MINI_GAME Event => DTCtr.GD.Gd_MiniGame;

    private static GD_GAME1_MINI_GAME Progress => Event.Game1_MakeAPair;

    public void SetUi()
    {
        SetUiBoxFront();
        SetUiBoxReward();
        SetUiTxTurn();
        SetUiTxGemBonus();
    }

    public void SetUiBoxFront()
    {
        // The order gives finished priority over waiting, and the table shows only when neither
        // does, so exactly one of the three is up.
        Finished.Active = Progress.CheckIsMaxLevel();
        Waiting.Active = !Finished.Active && !Event.CheckForAvailableTurns();
        Table.Active = !Finished.Active && !Waiting.Active;
        SetShowBtPlay(Table.Active);
        SetShowBoxBonus(false);
        // Comes after Waiting is set, since the countdown is written only while that panel is
        // visible.
        SetUiTxTimeTurn();
    }

    public void SetUiBoxReward()
    {
        foreach (var (id, milestone) in Milestones.Index())
        {
            var isPassed = Progress.CheckPointPass(id);
            var isReached = id == 0 || Progress.CheckPointPass(id - 1);
            (milestone.Ahead.Active, milestone.Passed.Active) = (!isPassed, isPassed);
            milestone.Gems.Text = FScript.FormatNumber(Progress.GetGemReward(id));
            // At Level 5, the first segment is full because 2 is passed, the second shows (5 - 1)
            // / 8 = 0.5, and the third stays at 0 because 10 is not reached.
            milestone.Segment.Value = isPassed ? 1 : isReached ? Progress.GetValuePoint(id) : 0;
        }
    }

    public void SetUiTxTurn() => Turns.Text = Event.GetTurn().ToString();

    public void SetUiTxGemBonus()
    {
        // After the last level there is no current level to read a bonus from, so the text stays.
        if (!Progress.CheckIsMaxLevel())
            BonusGems.Text = strTx.Gain.With(Progress.GetGemBonus());
    }

    public void SetUiTxTimeTurn()
    {
        if (!Waiting.ActiveInHierarchy)
            return;
        // An overdue turn counts as zero rather than showing negative time.
        var left = new TimeSpan(Math.Max(0, Event.TimeTurn.GetTimeOut(false).Ticks));
        // Whole days go into the hours: 1 day and 2 hours shows 26 hours, where Hours alone would
        // give 2.
        WaitTime.Text = strTx.HoursMinutesSeconds.With((int)left.TotalHours, left.Minutes, left.Seconds);
    }

    public void SetUiValueTimeBonus(float value) => BonusTime.Value = value;

    public void SetShowBoxBonus(bool isShow) => BonusBox.Active = isShow;

    public Vector2 GetPosBoxPointReward(int id) => Milestones[id].Passed.WorldPosition;

    public Vector2 GetPosBoxBonus() => BonusGems.WorldPosition;

    protected override void Awake() => Play.Clicked += BtPlay;

    private void SetShowBtPlay(bool isShow)
    {
        Cover.Active = Play.Active = isShow;
        // Level counts from 0, so the first level reads 1; the cap keeps a finished game at the
        // last level's number.
        Level.Text = strTx.Level.With(Math.Min(Progress.Level + 1, GC_GAME1_MINI_GAME.LevelCount));
    }

    private void BtPlay()
    {
        SetShowBtPlay(false);
        Progress.SetStartTimeBonus();
        // Only the turn label is redrawn here, so paying with the last turn leaves the table up
        // and the waiting panel away until the board ends.
        Event.SetMinusTurn();
        PMiniGameCtr.ins.isPlay = true;
    }
}
