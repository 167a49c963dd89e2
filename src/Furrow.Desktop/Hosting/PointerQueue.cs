namespace Furrow.Desktop.Hosting;

/// <summary>Hands the game one press or release a frame, each where it happened, however quickly they came.</summary>
public sealed class PointerQueue
{
    private readonly Queue<(Vector2 Position, bool IsDown)> _changes = new(16);
    private Vector2 _position;
    private bool _isDown;
    private float _wheel;

    public void Move(Vector2 position) => _position = position;

    public void SetButton(Vector2 position, bool isDown)
    {
        if (isDown != _isDown)
            _changes.Enqueue((position, isDown));
        (_position, _isDown) = (position, isDown);
    }

    public void TurnWheel(float notches) => _wheel += notches;

    /// <summary>Forgets what is waiting, and lets go of the button.</summary>
    public void Clear()
    {
        _changes.Clear();
        (_isDown, _wheel) = (false, 0);
    }

    public PointerState NextFrame()
    {
        var (position, isDown) = _changes.TryDequeue(out var change) ? change : (_position, _isDown);
        var state = new PointerState(position, isDown, _wheel);
        _wheel = 0;
        return state;
    }
}
