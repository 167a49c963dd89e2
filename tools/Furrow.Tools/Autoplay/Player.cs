/*
 * Plays a game from launch until the last stage has nothing left to buy and the gold to move on.
 * PlayThrough works in rounds: before each errand ReturnToFarm clears tutorials and windows, then
 * Run presses the controls that the errand yields. Errands are lazy, so each picks its next press
 * from the state that the last one left. An interruption drops the errand, and the next
 * ReturnToFarm answers it. A stall, a logged error or a blocked way back ends the run with an
 * exception.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>An attentive player. It reads the game's state as it likes, and acts on it through the pointer alone.</summary>
public sealed class Player(TestGame game, Diary diary, IRandom random, bool usesBoosts)
{
    /// <summary>
    /// Measured on the latest stage's record alone, not on the whole game.
    /// </summary>
    private const double StallMinutes = 180;

    /// <summary>In each round of errands. A look around may leave the lowest rows to be dragged back into reach.</summary>
    private const double LookAroundChance = 1 / 60.0;

    private readonly Hand _hand = new(game, random);
    private readonly Absences _absences = new(game, random);
    /// <summary>
    /// Run from top to bottom in each round. Moving on comes last, so the other errands get their
    /// turn on a stage before it is left.
    /// </summary>
    private readonly IErrand[] _errands =
    [
        new GoldShopping(),
        new Collecting(usesBoosts),
        new MineVisit(usesBoosts),
        new HotelVisit(usesBoosts),
        new PairsPlaying(),
        new GemShopping(new LabWishes(), new OutfitWishes(), new MineWishes(), new HotelWishes()),
        .. usesBoosts ? [new VideoWatching()] : Array.Empty<IErrand>(),
        new MovingOn(),
    ];

    private static bool IsFinished => Farm.Stage == Products.StageCount - 1 && Farm.CanMoveOn;

    private static bool IsInTutorial => DTCtr.GD.Gd_Tutorial.isTutorialAct;

    /// <summary>Something has come up by itself, and must be answered first.</summary>
    private static bool IsInterrupted => IsInTutorial || PQuickPacksCtr.ins.act || PReviewCtr.ins.act;

    /// <exception cref="TimeoutException">The game has stalled.</exception>
    public void PlayThrough()
    {
        game.Launch();
        while (!IsFinished)
        {
            if (diary.Stages[^1].Minutes > StallMinutes)
                throw new TimeoutException($"Still on stage {Farm.Stage + 1} after {StallMinutes} minutes.");
            // Checked once a round, so an error surfaces within a round of being logged.
            if (game.Log.Errors is [var error, ..])
                throw new InvalidOperationException($"The game logged an error: {error}");

            foreach (var errand in _errands)
            {
                ReturnToFarm();
                Run(errand);
            }

            // The last errand may have left a window open, and what follows needs the bare farm.
            ReturnToFarm();
            _absences.TakeIfDue(diary.Stages[^1].Minutes);
            if (random.NextDouble() < LookAroundChance)
                _hand.LookAround();
            // Tapping counts as a boost, so the plain player does without it.
            if (usesBoosts)
                _hand.TapGround();
            _hand.Pause(0.5f, 2);
        }
    }

    private void Run(IErrand errand)
    {
        foreach (var control in errand.Presses())
        {
            if (control is null)
                _hand.Pause(0.1f, 0.2f);
            // Returning abandons the rest of the sequence; a later round asks the errand for a new
            // one, which starts from the farm again. The check also covers moments without a
            // control, when Hand.Press isn't there to notice.
            if (IsInterrupted || (control is not null && !_hand.Press(control, () => IsInterrupted)))
                return;
        }
    }

    /// <summary>Sees any tutorial through, and closes whatever is open.</summary>
    private void ReturnToFarm()
    {
        // Five minutes on the game's clock, for all the windows and tutorials together.
        var deadline = game.Clock.TrueTime.AddMinutes(5);
        while (IsInTutorial || _hand.IsScreenChanging || WayOut() is not null)
        {
            if (game.Clock.TrueTime > deadline)
                throw new TimeoutException($"No way back to the farm from {WayOut()?.Node}.");
            if (IsInTutorial)
                game.FollowTutorial();
            else if (!_hand.IsScreenChanging && WayOut() is { } exit && game.Reach(exit) is not null)
                game.Tap(exit);
            // Lets the game run between tries, so that whatever is opening or closing can finish.
            _hand.Pause(0.2f, 0.5f);
        }
    }

    /// <summary>
    /// The order of the arms matters: the two windows with an answer of their own come before the
    /// general close button. The rest apply with no window on top. Null means the farm is reached;
    /// in the hotel, the room editor's own Back comes before the one in the top bar.
    /// </summary>
    private Button? WayOut() => _hand.TopWindow switch
    {
        POfflineRewardCtr away => usesBoosts ? away.X2 : away.Claim,
        PReviewCtr review => review.No,
        { } window => window.Frame.Close,
        _ when GCtr.ins.gameMode == GameMode.MainGame => null,
        _ when BoxHotelCtr.ins.uiEditRoom.Node.ActiveInHierarchy => BoxHotelCtr.ins.uiEditRoom.Back,
        _ => UiCtr.ins.uiTop.Back,
    };
}
