/*
 * Plays the game by weighted chance and checks it after each action. Play installs a starting
 * save, launches, draws actions from the hat, and restarts whenever the game asks to quit. It ends
 * by returning to the farm and restarting once more, so the final state also goes through saving
 * and loading.
 */
namespace Furrow.Tools.Monkey;

/// <summary>A player with no plan and no patience, on a device where anything can go wrong.</summary>
public sealed partial class RandomPlayer(TestGame game, IRandom dice)
{
    private readonly DrawList _frame = new();

    /// <summary>What has been done so far.</summary>
    public List<string> Diary { get; } = [];

    /// <exception cref="Exception">The game threw, or broke one of the <see cref="Invariants"/>.</exception>
    public void Play(int actions)
    {
        (int Weight, Action Act)[] habits =
        [
            (480, TapControl), (90, TapAnywhere), (25, Hammer), (25, Hold), (50, Drag), (15, TurnWheel), (10, LeavePressed),
            (40, FollowGuide), (130, Wait), (3, Idle), (20, Draw), (15, LeaveAndReturn), (8, ChangeLanguage), (8, JumpClock),
            (15, UpsetServices), (20, MendServices), (2, Restart), (1, Kill), (2, CalmDown), (1, ChangeAccount), (1, DieWithAnOfferOpen),
            (4, SwingClockByYears), (2, MeetAnotherGame),
            (1, SetClockBackUnderAnOffer),
        ];
        // Repeating an action by its weight turns an even pick into a weighted one: TapControl
        // fills 480 of 968 places, about half.
        Action[] hat = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];

        Diary.Add(RandomSaves.Install(game, dice));
        // Settled before the first Launch, because Boot reads it at every start of this run.
        _usesDesktopServices = dice.Range(0, 5) == 0;
        Launch();
        for (var i = 0; i < actions; i++)
        {
            dice.Pick(hat)();
            Invariants.Always(game);
            if (game.Shell.WantsToQuit)
                Restart();
        }

        CalmDown();
        Restart();
    }

    private void Wait()
    {
        var frames = dice.Range(1, 70);
        // Noted before the frames run, so the diary already names the action if the game throws.
        Diary.Add($"wait {frames} frames");
        game.Step(frames);
    }

    private void Idle()
    {
        Diary.Add("idle");
        game.Run(dice.Range(5f, 60f));
    }

    private void Draw()
    {
        Diary.Add("draw");
        game.Game.Draw(_frame);
    }

    private void FollowGuide()
    {
        Diary.Add("follow the guide");
        game.ObeyGuide();
    }

    private void ChangeLanguage()
    {
        Diary.Add("change the language");
        DTCtr.GS.SetChangeLocalization(isArrowLeft: dice.Coin());
    }
}
