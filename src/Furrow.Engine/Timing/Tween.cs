namespace Furrow.Engine;

/// <summary>A change of one property of a node over time. Start one through <see cref="Tweens"/>.</summary>
public sealed class Tween(Node owner, float seconds, Ease ease, Action<float> apply) : Job(owner)
{
    private double _elapsed;
    private bool _realTime;
    private Action? _completed;

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    public Tween Delayed(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    /// <summary>Calls back at the end, unless the tween is stopped or replaced first.</summary>
    public Tween Then(Action completed)
    {
        _completed = completed;
        return this;
    }

    internal override void Advance(GameTime time)
    {
        _elapsed += _realTime ? time.RealDelta : time.Delta;
        if (_elapsed >= seconds - Tolerance)
        {
            apply(1);
            Stop();
            _completed?.Invoke();
        }
        else if (_elapsed > 0)
        {
            apply(ease.At((float)_elapsed / seconds));
        }
    }
}
