namespace Furrow.Game.Core;

/// <summary>The pairs game.</summary>
public sealed class GC_GAME1_MINI_GAME
{
    public const int LevelCount = 24;
    public const int MostPairs = 15;

    public int MaxTurn;

    /// <summary>Hours for one turn to come back.</summary>
    public int TimeTurn;

    /// <summary>Minutes in which a board earns its bonus.</summary>
    public int TimeBonus;
    public LEVEL[] TotalLevels = null!;

    public sealed class LEVEL
    {
        public int NumberOfIdenticalPairs;
        public int TotalPairs;
        public int BonusMilestone;
        public int Bonus;
        public int GemsForVictory;
    }
}
