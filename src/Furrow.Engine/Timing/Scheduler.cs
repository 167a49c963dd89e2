namespace Furrow.Engine;

internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];
    private readonly Dictionary<(Node, string), Tween> _tweens = [];

    public T Add<T>(T job) where T : Job
    {
        _jobs.Add(job);
        return job;
    }

    public Tween Replace(string property, Tween tween)
    {
        StopTween(tween.Owner, property);
        return _tweens[(tween.Owner, property)] = Add(tween);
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

        _jobs.RemoveAll(static job => job.IsDone);
    }
}
