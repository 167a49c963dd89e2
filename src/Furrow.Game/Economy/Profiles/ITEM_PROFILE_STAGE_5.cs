/*
 * Keeps the levels and unlock flags of the four fast foods: fries at 10 open sausage, sausage at
 * 10 opens donut, and donut at 20 opens hamburger.
 */
namespace Furrow.Game.Economy;

public sealed class ITEM_PROFILE_STAGE_5() : ITEM_PROFILE_STAGE(stage: 5, unlockLevels: [10, 10, 20], unlocksFeatures: true)
{
    public bool isFrenchFriesUnlock = true, isSausageUnlock, isDonutUnlock, isHamburgerUnlock;
    public int FrenchFriesLevel = 1, SausageLevel = 1, DonutLevel = 1, HamburgerLevel = 1;

    /// <summary>
    /// The arms must follow the row order of the product table.
    /// </summary>
    public override LevelFields Row(int row) => row switch
    {
        0 => new(ref isFrenchFriesUnlock, ref FrenchFriesLevel),
        1 => new(ref isSausageUnlock, ref SausageLevel),
        2 => new(ref isDonutUnlock, ref DonutLevel),
        _ => new(ref isHamburgerUnlock, ref HamburgerLevel),
    };
}
