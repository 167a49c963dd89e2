/*
 * Holds the goals and gem rewards of each achievement, one field apiece. Rows lists them with
 * their names, so that ConfigRules can check them in one loop.
 */
namespace Furrow.Game.Core;

public sealed class GC_ACHIEVEMENT
{
    public GC_ITEM_ACHIEVEMENT SellProduct = new();
    public GC_ITEM_ACHIEVEMENT Upgrade = new();
    public GC_ITEM_ACHIEVEMENT WordPassed = new();
    public GC_ITEM_ACHIEVEMENT OwnTheOutfit = new();
    public GC_ITEM_ACHIEVEMENT LevelUpTechnologies = new();
    public GC_ITEM_ACHIEVEMENT ClaimOfflineRewards = new();
    public GC_ITEM_ACHIEVEMENT LevelUpFurniture = new();
    public GC_ITEM_ACHIEVEMENT FillUpCargo = new();

    /// <summary>
    /// A new field needs a row here, or its goals and gems go unchecked. The names end up in the
    /// checked paths, such as Achievement.Upgrade.Goal.
    /// </summary>
    public (string Name, GC_ITEM_ACHIEVEMENT Item)[] Rows() =>
    [
        (nameof(SellProduct), SellProduct),
        (nameof(Upgrade), Upgrade),
        (nameof(WordPassed), WordPassed),
        (nameof(OwnTheOutfit), OwnTheOutfit),
        (nameof(LevelUpTechnologies), LevelUpTechnologies),
        (nameof(ClaimOfflineRewards), ClaimOfflineRewards),
        (nameof(LevelUpFurniture), LevelUpFurniture),
        (nameof(FillUpCargo), FillUpCargo),
    ];
}
