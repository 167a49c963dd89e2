/*
 * Keeps pending jobs in one list and advances them in Run, which the scene calls at the end of its
 * step. Stopping a job only marks it; Run later drops it from the list and recycles it if it is a
 * tween. The dictionary finds the current tween of a node and key, so that Replace can stop it.
 */
namespace Furrow.Engine;

internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];
    private readonly Dictionary<(Node, string), Tween> _tweens = [];

    // Icons start tweens by the dozen: finished ones are kept for the next, so that starting one makes nothing new.
    private readonly Stack<Tween> _spareTweens = [];

    public T Add<T>(T job) where T : Job
    {
        _jobs.Add(job);
        return job;
    }

    public Tween Replace(string key, Node owner, Tweened property, Vector2 from, Vector2 to, float seconds, Ease ease)
    {
        StopTween(owner, key);
        var tween = (_spareTweens.TryPop(out var spare) ? spare : new Tween(owner)).Begin(owner, key, property, from, to, seconds, ease);
        return _tweens[(owner, key)] = Add(tween);
    }

    public void StopTween(Node owner, string property)
    {
        if (_tweens.Remove((owner, property), out var running))
            running.Stop();
    }

    public void Cancel(Predicate<Job> match)
    {
        foreach (var job in _jobs)
        {
            if (match(job))
                job.Stop();
        }
    }

    public void Run(GameTime time)
    {
        // A job that another one starts waits for the next frame.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            if (!_jobs[i].IsDone)
                _jobs[i].Advance(time);
        }

        // Retiring waits for the loop above to end: a callback starting a tween could otherwise
        // reuse one still listed, and list it twice.
        foreach (var job in _jobs)
        {
            if (job is Tween { IsDone: true } tween)
                Retire(tween);
        }

        _jobs.RemoveAll(static job => job.IsDone);
    }

    private void Retire(Tween tween)
    {
        // A replaced tween is done too, but its key now leads to its successor, whose entry must
        // stay.
        if (_tweens.TryGetValue((tween.Owner, tween.Key), out var current) && current == tween)
            _tweens.Remove((tween.Owner, tween.Key));
        _spareTweens.Push(tween);
    }
}
