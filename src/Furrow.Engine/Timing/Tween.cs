namespace Furrow.Engine;

/// <summary>A change of one property of a node over time. Start one through <see cref="Tweens"/>.</summary>
/// <remarks>The scheduler reuses a finished tween for a later one, so a tween is only to be set up as it starts.</remarks>
public sealed class Tween : Job
{
    private Tweened _property;
    private Vector2 _from;
    private Vector2 _to;
    private float _seconds;
    private Ease _ease;
    private double _elapsed;
    private bool _realTime;
    private Action? _completed;

    internal Tween(Node owner)
        : base(owner)
    {
    }

    /// <summary>The key under which the scheduler knows it.</summary>
    internal string Key { get; private set; } = "";

    /// <param name="from">For the alpha, in X alone; so is <paramref name="to"/>.</param>
    internal Tween Begin(Node owner, string key, Tweened property, Vector2 from, Vector2 to, float seconds, Ease ease)
    {
        Renew(owner);
        (Key, _property, _from, _to, _seconds, _ease) = (key, property, from, to, seconds, ease);
        (_elapsed, _realTime, _completed) = (0, false, null);
        return this;
    }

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
        if (_elapsed >= _seconds - Tolerance)
        {
            Apply(1);
            Stop();
            _completed?.Invoke();
        }
        else if (_elapsed > 0)
        {
            Apply(_ease.At((float)_elapsed / _seconds));
        }
    }

    // The property and both ends are kept here rather than in a delegate, so that starting a tween makes no closure.
    private void Apply(float t)
    {
        switch (_property)
        {
            case Tweened.Alpha:
                Owner.Alpha = float.Lerp(_from.X, _to.X, t);
                break;
            case Tweened.Scale:
                Owner.Scale = Vector2.Lerp(_from, _to, t);
                break;
            case Tweened.Position:
                Owner.Position = Vector2.Lerp(_from, _to, t);
                break;
            case Tweened.WorldPosition:
                Owner.WorldPosition = Vector2.Lerp(_from, _to, t);
                break;
        }
    }
}

/// <summary>What a <see cref="Tween"/> changes.</summary>
internal enum Tweened
{
    Alpha,
    Scale,
    Position,
    WorldPosition,
}
