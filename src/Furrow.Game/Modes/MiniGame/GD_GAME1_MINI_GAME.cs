namespace Furrow.Game.Modes;

public sealed class GD_GAME1_MINI_GAME
{
    public int Level;
    public bool IsUnexpired;
}
