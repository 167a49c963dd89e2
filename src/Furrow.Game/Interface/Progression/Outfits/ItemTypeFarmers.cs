namespace Furrow.Game.Interface;

/// <summary>The kinds of outfit bonus. All but <see cref="MaxLevelGem"/> are fractions.</summary>
public enum ItemTypeFarmers
{
    Profit = 0,
    MovementSpeed = 1,
    MaxLevelGem = 2,
    GoldUpgrade = 3,
    DiamondBonus = 4,
    GoldBussinessGuy = 5,
    HotelIncome = 6,
    Tip = 7,
    CutumerSpeed = 8,
    HarvestTime = 9,
    MakingTime = 10,
    OrderTime = 11,
}
