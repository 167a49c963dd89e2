namespace Furrow.Game.Core;

/// <summary>The state of a loading step that waits for a service. It gives up by itself, so that loading always ends.</summary>
public sealed class LoadCheck
{
    public const float PatienceSeconds = 5;

    private double? _startedAt;

    public bool IsDone { get; private set; }

    /// <summary>A step that waits for nothing, and so is polled only once.</summary>
    public static bool AtOnce(Action work)
    {
        work();
        return true;
    }

    /// <summary>The first call starts the work; every call tells whether it is over.</summary>
    public bool Poll(Action start)
    {
        var scene = Scene.Current;
        if (_startedAt is null)
        {
            _startedAt = scene.Time.RealNow;
            start();
        }

        if (!IsDone && scene.Time.RealNow - _startedAt >= PatienceSeconds)
        {
            scene.Device.Log.Warning($"{start.Method.Name} had no answer, so loading goes on without it.");
            Finish();
        }

        return IsDone;
    }

    public void Finish() => IsDone = true;

    /// <summary>Wraps a callback so that an answer arriving after the step is over changes nothing.</summary>
    public Action<T> InTime<T>(Action<T> answered) => answer =>
    {
        if (!IsDone)
            answered(answer);
    };
}
