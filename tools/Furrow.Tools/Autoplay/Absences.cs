namespace Furrow.Tools.Autoplay;

/// <summary>The player's life outside the game: one break on each stage, from a phone call to a night's sleep.</summary>
public sealed class Absences(TestGame game, IRandom random)
{
    private static readonly (float AfterMinutes, double Hours, bool Quits)[] ByStage =
        [(5, 0.05, false), (10, 0.75, true), (15, 9, true), (20, 3, false), (25, 9, true), (15, 1, true)];

    private readonly float _timing = random.Range(0.7f, 1.3f);
    private int _lastStage = -1;

    public void TakeIfDue(double minutesOnStage)
    {
        var (afterMinutes, hours, quits) = ByStage[Farm.Stage];
        if (Farm.Stage == _lastStage || minutesOnStage < afterMinutes * _timing)
            return;

        _lastStage = Farm.Stage;
        if (quits)
        {
            game.Restart(TimeSpan.FromHours(hours));
        }
        else
        {
            game.Leave();
            game.Return(TimeSpan.FromHours(hours));
        }
    }
}
