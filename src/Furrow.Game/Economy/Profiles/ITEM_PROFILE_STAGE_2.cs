/*
 * Keeps the levels and unlock flags of the five farm animals, in the row order of the product
 * table.
 */
namespace Furrow.Game.Economy;

/// <summary>
/// Goat and sheep open when the animal before them reaches 10, pig and cow when it reaches 20.
/// </summary>
public sealed class ITEM_PROFILE_STAGE_2() : ITEM_PROFILE_STAGE(stage: 2, unlockLevels: [10, 10, 20, 20], unlocksFeatures: true)
{
    public bool isRabbitUnlock = true, isGoatUnlock, isSheepUnlock, isPigUnlock, isCowUnlock;
    public int RabbitLevel = 1, GoatLevel = 1, SheepLevel = 1, PigLevel = 1, CowLevel = 1;

    public override LevelFields Row(int row) => row switch
    {
        0 => new(ref isRabbitUnlock, ref RabbitLevel),
        1 => new(ref isGoatUnlock, ref GoatLevel),
        2 => new(ref isSheepUnlock, ref SheepLevel),
        3 => new(ref isPigUnlock, ref PigLevel),
        _ => new(ref isCowUnlock, ref CowLevel),
    };
}
