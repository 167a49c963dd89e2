/*
 * Keeps the levels and unlock flags of the four birds: chicken at 10 opens duck, duck at 10 opens
 * turkey, and turkey at 20 opens goose.
 */
namespace Furrow.Game.Economy;

public sealed class ITEM_PROFILE_STAGE_1() : ITEM_PROFILE_STAGE(stage: 1, unlockLevels: [10, 10, 20], unlocksFeatures: true)
{
    public bool isChickenUnlock = true, isDuckUnlock, isTurkeyUnlock, isGooseUnlock;
    public int ChickenLevel = 1, DuckLevel = 1, TurkeyLevel = 1, GooseLevel = 1;

    /// <summary>
    /// Hands out references, so the base class's writes land in the fields above.
    /// </summary>
    public override LevelFields Row(int row) => row switch
    {
        0 => new(ref isChickenUnlock, ref ChickenLevel),
        1 => new(ref isDuckUnlock, ref DuckLevel),
        2 => new(ref isTurkeyUnlock, ref TurkeyLevel),
        _ => new(ref isGooseUnlock, ref GooseLevel),
    };
}
