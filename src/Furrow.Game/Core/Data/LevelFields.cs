namespace Furrow.Game.Core;

/// <summary>The saved flag and level of one product or card, so that one body of logic can serve fields of many names.</summary>
public readonly ref struct LevelFields(ref bool isUnlock, ref int level)
{
    public readonly ref bool IsUnlock = ref isUnlock;
    public readonly ref int Level = ref level;
}
