namespace Furrow.Game.Interface;

/// <summary>A lab card as it stood at the last rebuild of the list. Never saved.</summary>
public sealed class GD_CARD(CardLabType cardType, int level, bool isUnlock, GC_CARD config)
{
    public CardLabType CardType => cardType;

    public int Level => level;

    public bool IsUnlock => isUnlock;

    /// <summary>The price of the next level.</summary>
    public int GemPerUpgrade => GCtr.PriceCalculation(config.GemPerUpgrade, config.GemIncreaseEachTime, level - 1);

    /// <summary>A card can still be raised at its configured limit, so it tops out one level above it.</summary>
    public bool CheckIsMaxLevelCard() => config.CardLevelMax != 0 && level > config.CardLevelMax;

    /// <summary>The value at this level, locked or not.</summary>
    public float GetValueCard() => config.CardBaseValue + config.CardValueUpPerLevel * (level - 1);

    /// <summary>The bonus in force: 0 while locked, and 1 more when it is used as a factor.</summary>
    public float GetValueCard(bool isPercent) => (isUnlock ? GetValueCard() : 0) + (isPercent ? 1 : 0);
}
