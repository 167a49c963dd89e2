/*
 * Keeps the levels and unlock flags of the seven small creatures, in the row order of the product
 * table.
 */
namespace Furrow.Game.Economy;

/// <summary>
/// Six thresholds for seven rows: cricket needs ant at 10, bee and spider need 20 in the row
/// before, dragonfly 30, snail and scorpion 40.
/// </summary>
public sealed class ITEM_PROFILE_STAGE_4() : ITEM_PROFILE_STAGE(stage: 4, unlockLevels: [10, 20, 20, 30, 40, 40], unlocksFeatures: false)
{
    public bool isAntUnlock = true, isCricketUnlock, isBeeUnlock, isSpiderdUnlock, isDragonflyUnlock, isSnailUnlock, isScorpionUnlock;
    public int AntLevel = 1, CricketLevel = 1, BeeLevel = 1, SpiderLevel = 1, DragonflyLevel = 1, SnailLevel = 1, ScorpionLevel = 1;

    /// <summary>
    /// The last arm also takes any row outside 0 to 5, so a wrong row reaches the scorpion instead
    /// of throwing.
    /// </summary>
    public override LevelFields Row(int row) => row switch
    {
        0 => new(ref isAntUnlock, ref AntLevel),
        1 => new(ref isCricketUnlock, ref CricketLevel),
        2 => new(ref isBeeUnlock, ref BeeLevel),
        3 => new(ref isSpiderdUnlock, ref SpiderLevel),
        4 => new(ref isDragonflyUnlock, ref DragonflyLevel),
        5 => new(ref isSnailUnlock, ref SnailLevel),
        _ => new(ref isScorpionUnlock, ref ScorpionLevel),
    };
}
