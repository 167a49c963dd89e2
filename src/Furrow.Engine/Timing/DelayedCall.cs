/*
 * Holds one action until the chosen clock reaches a due time fixed at construction.
 */
namespace Furrow.Engine;

internal sealed class DelayedCall(Component caller, float seconds, bool realTime, Action call) : Job(caller.Node)
{
    private readonly double _due = caller.Node.Scene.Time.Read(realTime) + seconds;

    public bool Matches(Component component, Action method) => caller == component && call == method;

    internal override void Advance(GameTime time)
    {
        if (time.Read(realTime) < _due - Tolerance)
            return;
        // Stopped before the call, so the job counts as done even if the action throws.
        Stop();
        call();
    }
}
