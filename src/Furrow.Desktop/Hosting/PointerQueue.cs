namespace Furrow.Desktop.Hosting;

/// <summary>
/// Hands the game one press or release a frame, each where it happened, however quickly they came, and the back key. What
/// comes while the game may not take it waits its turn, as the click that brings the window back must.
/// </summary>
public sealed class PointerQueue
{
    private readonly Queue<(Vector2 Position, bool IsDown, TimeSpan At)> _changes = new(16);
    private Vector2 _position;
    private bool _isDown;
    private float _wheel;
    private int _backs;
    private PointerState _given;

    public void Move(Vector2 position) => _position = position;

    public void SetButton(Vector2 position, bool isDown, TimeSpan at)
    {
        if (isDown != _isDown)
            _changes.Enqueue((position, isDown, at));
        (_position, _isDown) = (position, isDown);
    }

    public void TurnWheel(float notches) => _wheel += notches;

    /// <summary>The back key went down. Each press gets a frame of its own, as a click does.</summary>
    public void PressBack() => _backs++;

    /// <summary>Forgets what is waiting, and lets go of the button.</summary>
    public void Clear()
    {
        _changes.Clear();
        (_isDown, _wheel, _backs, _given) = (false, 0, 0, _given with { IsDown = false });
    }

    /// <summary>Forgets the presses and releases made before a moment, and the wheel turned meanwhile.</summary>
    public void ForgetBefore(TimeSpan moment)
    {
        while (_changes.TryPeek(out var change) && change.At < moment)
            _changes.Dequeue();
        _wheel = 0;
    }

    /// <param name="isHeld">The game is not ready for the player: it sees the pointer as it last did, and nothing is used up.</param>
    public PointerState NextFrame(bool isHeld = false)
    {
        if (isHeld)
            return _given with { Wheel = 0, GoesBack = false };

        var (position, isDown) = _changes.TryDequeue(out var change) ? (change.Position, change.IsDown) : (_position, _isDown);
        var goesBack = _backs > 0;
        _given = new PointerState(position, isDown, _wheel, goesBack);
        (_wheel, _backs) = (0, goesBack ? _backs - 1 : 0);
        return _given;
    }
}
