namespace Furrow.Engine;

/// <summary>Something that a node has or does. It owns its delayed calls and routines, which go on while the node is inactive.</summary>
public abstract class Component : IPlaceable
{
    public Node Node { get; internal set; } = null!;

    /// <summary>The node's <see cref="Node.Active"/>.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The node's <see cref="Node.WorldPosition"/>.</summary>
    public Vector2 WorldPosition
    {
        get => Node.WorldPosition;
        set => Node.WorldPosition = value;
    }

    protected Scene Scene => Node.Scene;

    protected GameTime Time => Scene.Time;

    protected Device Device => Scene.Device;

    protected IRandom Random => Device.Random;

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Calls back after some seconds of game time, which stands still while the game is paused.</summary>
    public void After(float seconds, Action call) => Scene.Scheduler.Add(new DelayedCall(this, seconds, false, call));

    public void AfterRealTime(float seconds, Action call) => Scene.Scheduler.Add(new DelayedCall(this, seconds, true, call));

    /// <summary>Drops this component's pending calls of a method.</summary>
    public void Cancel(Action call) => Scene.Scheduler.Cancel(job => job is DelayedCall delayed && delayed.Matches(this, call));

    /// <summary>Runs a routine up to its first wait now, and on from there in later frames.</summary>
    public Job Run(IEnumerable<Wait> steps) => Scene.Scheduler.Add(new Routine(Node, steps)).Resume();

    /// <summary>When the component is added, with its references already set.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Each time the node becomes active in the hierarchy.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }
}
