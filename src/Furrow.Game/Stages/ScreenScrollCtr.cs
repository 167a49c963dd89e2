namespace Furrow.Game.Stages;

/// <summary>Drags the farm by moving the camera, and the panels with it, the other way.</summary>
public sealed class ScreenScrollCtr : Controller<ScreenScrollCtr>
{
    public const float minY = -0.5f;

    private const float sensitivity = 0.5f;

    /// <summary>On a desktop the wheel scrolls the farm too, a notch at a time.</summary>
    private const float UnitsPerNotch = 1;

    private Vector2 _lastMousePosition;

    public float maxY { get; private set; } = 4;

    /// <summary>Set by any window that opens and cleared by any that has closed.</summary>
    public bool _isLock { get; private set; }

    public void SetLockScroll(bool isLock) => _isLock = isLock;

    public void AutoSetMaxY()
    {
        var stage = GCtr.ins.stageOrigin.Parts;
        maxY = LCtr.ins.CM == 0 ? stage.MaxYTall : stage.MaxY;
    }

    public void setResetPos() => WorldPosition = Vector2.Zero;

    protected override void Update() => SetScroll();

    private void SetScroll()
    {
        // The pointer is followed even while the view is locked, or a press held through the lock would make it jump.
        var pointer = Scene.Pointer;
        var dragged = pointer.Position.Y - _lastMousePosition.Y;
        _lastMousePosition = pointer.Position;
        if (_isLock || !MCtr.ins.isPlayGame || GCtr.ins.gameMode != GameMode.MainGame)
            return;

        var moved = pointer.IsDown && !pointer.WentDown ? -dragged * sensitivity * Time.Delta : 0;
        moved += pointer.Wheel * UnitsPerNotch;
        if (moved != 0)
            WorldPosition = new Vector2(0, Math.Clamp(WorldPosition.Y + moved, minY, maxY));
    }
}
