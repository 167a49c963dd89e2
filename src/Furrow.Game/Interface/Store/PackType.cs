namespace Furrow.Game.Interface;

/// <summary>The four packs that are owned for good, the free gems on their timer, and the gem packs that can be taken again.</summary>
public enum PackType
{
    None,
    StarterPack,
    MasterPack,
    WisdomPack,
    UnstoppablePack,
    ResourceFreePack,
    ResourceGem1Pack,
    ResourceGem2Pack,
    ResourceGem3Pack,
    ResourceGem4Pack,
    ResourceGem5Pack,
}
