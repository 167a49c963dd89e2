namespace Furrow.Game.Core;

/// <summary>The features whose first opening is recorded. Saved as numbers.</summary>
public enum FuncType
{
    Upgrade = 0,
    X2Gold = 1,
    FarmerBusiness = 2,
    Achievement = 3,
    Lab = 4,
    Store = 5,
    Farmers = 6,
    DiamondMiner = 7,
    Leaderboard = 8,
    Hotel = 9,
}
