/*
 * Steps through an enumerator of waits, with Resume setting up the next wait or ending the job.
 */
namespace Furrow.Engine;

internal sealed class Routine(Node owner, IEnumerable<Wait> steps) : Job(owner)
{
    private readonly IEnumerator<Wait> _steps = steps.GetEnumerator();
    private Wait _wait;
    private double _due;

    public Routine Resume()
    {
        if (_steps.MoveNext())
        {
            _wait = _steps.Current;
            _due = Owner.Scene.Time.Read(_wait.RealTime) + _wait.Duration;
        }
        else
        {
            Stop();
        }

        return this;
    }

    internal override void Advance(GameTime time)
    {
        // A While wait has zero duration, so its condition alone holds it; a missing condition
        // yields null, which passes.
        if (time.Read(_wait.RealTime) >= _due - Tolerance && _wait.Condition?.Invoke() != true)
            Resume();
    }
}
