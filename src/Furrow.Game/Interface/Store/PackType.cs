namespace Furrow.Game.Interface;

/// <summary>The four packs that are owned for good, the free gems on their timer, and the gem packs that can be taken again.</summary>
public enum PackType
{
    None = 0,
    StarterPack = 1,
    MasterPack = 2,
    WisdomPack = 3,
    UnstoppablePack = 4,
    ResourceFreePack = 5,
    ResourceGem1Pack = 6,
    ResourceGem2Pack = 7,
    ResourceGem3Pack = 8,
    ResourceGem4Pack = 9,
    ResourceGem5Pack = 10,
}
