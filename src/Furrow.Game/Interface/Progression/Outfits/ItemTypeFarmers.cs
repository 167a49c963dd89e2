namespace Furrow.Game.Interface;

/// <summary>The kinds of outfit bonus. All but <see cref="MaxLevelGem"/> are fractions.</summary>
public enum ItemTypeFarmers
{
    Profit,
    MovementSpeed,
    MaxLevelGem,
    GoldUpgrade,
    DiamondBonus,
    GoldBussinessGuy,
    HotelIncome,
    Tip,
    CutumerSpeed,
    HarvestTime,
    MakingTime,
    OrderTime,
}
