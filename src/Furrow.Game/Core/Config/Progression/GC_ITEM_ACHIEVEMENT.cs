namespace Furrow.Game.Core;

/// <summary>The goal and the gem reward of each level.</summary>
public sealed class GC_ITEM_ACHIEVEMENT
{
    public const int LevelCount = 10;

    public float[] Goal = null!;
    public int[] Gem = null!;
}
