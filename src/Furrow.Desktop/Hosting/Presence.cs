namespace Furrow.Desktop.Hosting;

/// <summary>
/// Whether the player is in the game. Window systems report focus in bursts, so only a state that has lasted counts. Without
/// a window manager focus never comes at all, so the player is taken to be there until it is lost.
/// </summary>
public sealed class Presence
{
    public static readonly TimeSpan SettlingTime = TimeSpan.FromMilliseconds(150);

    private TimeSpan? _differsSince;

    public bool HasFocus { get; set; } = true;

    public bool IsMinimised { get; set; }

    public bool IsPresent { get; private set; } = true;

    public bool IsSettling => (HasFocus && !IsMinimised) != IsPresent;

    /// <summary>True when <see cref="IsPresent"/> has just changed.</summary>
    public bool Settle(TimeSpan now)
    {
        _differsSince = IsSettling ? _differsSince ?? now : null;
        if (_differsSince is not { } since || now - since < SettlingTime)
            return false;

        (IsPresent, _differsSince) = (!IsPresent, null);
        return true;
    }
}
