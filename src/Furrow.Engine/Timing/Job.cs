namespace Furrow.Engine;

/// <summary>Work that spans frames: a delayed call, a routine or a tween.</summary>
public abstract class Job(Node owner)
{
    /// <summary>Absorbs rounding, so that sixty steps of a sixtieth make a second.</summary>
    private protected const double Tolerance = 1e-5;

    public bool IsDone { get; private set; }

    internal Node Owner { get; private set; } = owner;

    public void Stop() => IsDone = true;

    /// <summary>Makes a finished job new again, for another owner.</summary>
    private protected void Renew(Node owner) => (Owner, IsDone) = (owner, false);

    internal abstract void Advance(GameTime time);
}
