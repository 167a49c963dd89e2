namespace Furrow.Game.Interface;

/// <summary>The seven tutorials. Saved as numbers.</summary>
public enum TutorialId
{
    ProductUpgrade,
    BigUpgrades,
    FirstAdvance,
    Lab,
    Outfits,
    Hotel,
    SixthStage,
}
