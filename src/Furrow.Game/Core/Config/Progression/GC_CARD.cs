namespace Furrow.Game.Core;

public sealed class GC_CARD
{
    public float CardBaseValue;
    public float CardValueUpPerLevel;

    /// <summary>The last level at which the card can be raised, or 0 for no limit.</summary>
    public int CardLevelMax;
    public int GemPerUpgrade;
    public int GemIncreaseEachTime;
}
