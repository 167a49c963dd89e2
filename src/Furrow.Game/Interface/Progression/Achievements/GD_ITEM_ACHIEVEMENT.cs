namespace Furrow.Game.Interface;

public sealed class GD_ITEM_ACHIEVEMENT
{
    /// <summary>Levels claimed, 0 to 10.</summary>
    public int Level;
    public float Exp;
}
