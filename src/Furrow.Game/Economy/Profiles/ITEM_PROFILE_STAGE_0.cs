/*
 * Keeps the levels and unlock flags of the three crops: wheat at level 10 opens corn, and corn at
 * level 10 opens potatoes.
 */
namespace Furrow.Game.Economy;

public sealed class ITEM_PROFILE_STAGE_0() : ITEM_PROFILE_STAGE(stage: 0, unlockLevels: [10, 10], unlocksFeatures: false)
{
    /// <summary>
    /// Wheat starts open because the unlock check begins at row 1 and never sets row 0.
    /// </summary>
    public bool isWeatUnlock = true, isCornUnlock, isPotatoUnlock;
    public int WheatLevel = 1, CornLevel = 1, PotatoLevel = 1;

    public override LevelFields Row(int row) => row switch
    {
        0 => new(ref isWeatUnlock, ref WheatLevel),
        1 => new(ref isCornUnlock, ref CornLevel),
        _ => new(ref isPotatoUnlock, ref PotatoLevel),
    };
}
