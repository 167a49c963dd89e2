/*
 * Keeps the levels and unlock flags of the six kinds of seafood, in the row order of the product
 * table.
 */
namespace Furrow.Game.Economy;

/// <summary>
/// One entry per row after the first: shrimp needs pompano at 10, scallop and squid need 20 in the
/// row before, crab and tuna 30.
/// </summary>
public sealed class ITEM_PROFILE_STAGE_3() : ITEM_PROFILE_STAGE(stage: 3, unlockLevels: [10, 20, 20, 30, 30], unlocksFeatures: false)
{
    public bool isPompanoUnlock = true, isShrimpUnlock, isScallopUnlock, isSquidUnlock, isCrabUnlock, isTunaUnlock;
    public int PompanoLevel = 1, ShrimpLevel = 1, ScallopLevel = 1, SquidLevel = 1, CrabLevel = 1, TunaLevel = 1;

    public override LevelFields Row(int row) => row switch
    {
        0 => new(ref isPompanoUnlock, ref PompanoLevel),
        1 => new(ref isShrimpUnlock, ref ShrimpLevel),
        2 => new(ref isScallopUnlock, ref ScallopLevel),
        3 => new(ref isSquidUnlock, ref SquidLevel),
        4 => new(ref isCrabUnlock, ref CrabLevel),
        _ => new(ref isTunaUnlock, ref TunaLevel),
    };
}
