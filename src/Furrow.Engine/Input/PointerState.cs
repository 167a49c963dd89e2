namespace Furrow.Engine;

/// <summary>What the device reports for one frame.</summary>
/// <param name="Position">Canvas pixels from the middle of the screen, y up.</param>
/// <param name="Wheel">Notches turned since the last frame; positive away from the player.</param>
/// <param name="GoesBack">The back key went down since the last frame: Escape on a desktop.</param>
public readonly record struct PointerState(Vector2 Position, bool IsDown, float Wheel = 0, bool GoesBack = false);
