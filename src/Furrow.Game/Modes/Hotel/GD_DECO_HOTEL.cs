/*
 * Keeps whether a furnishing is owned and its level, and works out its prices and gem income from
 * the balance given to LoadDecoInfo, which must be called before the figures mean anything.
 * SetUnlock and SetUpgrade check the wallet themselves and do nothing when it falls short.
 */
namespace Furrow.Game.Modes;

/// <summary>A furnishing: bought with gems, raised with diamonds, and worth some gems each period.</summary>
public sealed class GD_DECO_HOTEL
{
    public const int MaxLevel = 10;

    public bool IsUnlock;
    public int Level = 1;

    private GC_DECO_HOTEL _decoInfo = new();

    public void LoadDecoInfo(GC_DECO_HOTEL decoInfo) => _decoInfo = decoInfo;

    /// <summary>
    /// Level 1 earns the base value; with a base of 2 and 0.5 per level, level 3 earns 3.
    /// </summary>
    public float GetGemValue() => _decoInfo.GemValue + _decoInfo.GemValuePerLevel * (Level - 1);

    public float GetPriceUnlock() => _decoInfo.PriceBuy;

    public float GetPriceUpgrade()
    {
        float price = GCtr.PriceCalculation(_decoInfo.PriceUpgrade, _decoInfo.PricePerLevel, Level - 1);
        // The lab card's bonus is a share of the price: 0.1 turns 200 into 180.
        return price - Bonus.Of(CardLabType.DiamondDiscountCard) * price;
    }

    public int GetLevel() => Math.Min(Level, MaxLevel);

    public bool CheckIsMaxLevel() => Level >= MaxLevel;

    public bool CheckPriceUnlock() => DTCtr.GD.Gd_Gem.Gem >= GetPriceUnlock();

    public bool CheckPriceUpgarde() => DTCtr.GD.Gd_Diamond.Diamond >= GetPriceUpgrade();

    public void SetUnlock()
    {
        if (IsUnlock || !CheckPriceUnlock())
            return;
        DTCtr.GD.Gd_Gem.SetGem(-GetPriceUnlock());
        IsUnlock = true;
    }

    public void SetUpgrade()
    {
        if (CheckIsMaxLevel() || !CheckPriceUpgarde())
            return;
        // Charged before the level rises, because the price depends on it.
        DTCtr.GD.Gd_Diamond.SetDiamond(-GetPriceUpgrade());
        Level++;
        DTCtr.GD.Gd_Achievement.LevelUpFurniture.SetAddExp();
    }
}
