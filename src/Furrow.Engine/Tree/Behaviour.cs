namespace Furrow.Engine;

/// <summary>A component that is called every frame while its node is active.</summary>
public abstract class Behaviour : Component
{
    private bool _started;

    internal void Tick()
    {
        if (!_started)
        {
            _started = true;
            Start();
        }

        Update();
    }

    /// <summary>Before the first update, when the whole scene has been built.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }
}
