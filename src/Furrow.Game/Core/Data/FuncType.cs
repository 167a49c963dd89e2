namespace Furrow.Game.Core;

/// <summary>The features whose first opening is recorded. Saved as numbers.</summary>
public enum FuncType
{
    Upgrade,
    X2Gold,
    FarmerBusiness,
    Achievement,
    Lab,
    Store,
    Farmers,
    DiamondMiner,
    Leaderboard,
    Hotel,
}
