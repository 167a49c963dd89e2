namespace Furrow.Game.Interface;

/// <summary>The seven tutorials. Saved as numbers.</summary>
public enum TutorialId
{
    ProductUpgrade = 0,
    BigUpgrades = 1,
    FirstAdvance = 2,
    Lab = 3,
    Outfits = 4,
    Hotel = 5,
    SixthStage = 6,
}
