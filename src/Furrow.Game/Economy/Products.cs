/*
 * Holds the product table of the game and the lookups into it. The nested array, one list per
 * stage, is written by hand; the flat list and the lookup by type are derived from it in the
 * static initialisers. A product's row is its place in its stage's list, and the stage profiles
 * use that same row to find its saved level.
 */
namespace Furrow.Game.Economy;

/// <summary>The 29 products, in <see cref="ItemType"/> order, each beside the big upgrade that multiplies its price.</summary>
public static class Products
{
    public const int StageCount = 6;

    /// <summary>
    /// Static fields are initialised in the order written, so this stays above All, and All above
    /// ByType. Moving a product within its stage changes its row, and so the level fields and
    /// unlock level it is matched with.
    /// </summary>
    private static readonly Product[][] ByStage =
    [
        Stage(0, ["tx7", "tx13", "tx14"],
            (ItemType.AgriculturalWheat, ItemUpgradeType.NewWheatVarieties, "Wheat"),
            (ItemType.AgriculturalCorn, ItemUpgradeType.NewCornVarieties, "Corn"),
            (ItemType.AgriculturalPotato, ItemUpgradeType.NewPotatoVariety, "Potato")),
        Stage(1, Titles(12),
            (ItemType.PoultryChicken, ItemUpgradeType.NewChicken, "Chicken"),
            (ItemType.PoultryDuck, ItemUpgradeType.NewDuck, "Duck"),
            (ItemType.PoultryTurkey, ItemUpgradeType.NewTurkey, "Turkey"),
            (ItemType.PoultryGoose, ItemUpgradeType.NewGoose, "Goose")),
        Stage(2, Titles(16),
            (ItemType.CattleRabbit, ItemUpgradeType.NewRabbit, "Rabbit"),
            (ItemType.CattleGoat, ItemUpgradeType.NewGoat, "Goat"),
            (ItemType.CattleSheep, ItemUpgradeType.NewSheep, "Sheep"),
            (ItemType.CattlePig, ItemUpgradeType.NewPig, "Pig"),
            (ItemType.CattleCow, ItemUpgradeType.NewCow, "Cow")),
        Stage(3, Titles(22),
            (ItemType.SeafoodPompano, ItemUpgradeType.NewPompano, "Pompano"),
            (ItemType.SeafoodShrimp, ItemUpgradeType.NewShrimp, "Shrimp"),
            (ItemType.SeafoodScallop, ItemUpgradeType.NewScallop, "Scallop"),
            (ItemType.SeafoodSquid, ItemUpgradeType.NewSquid, "Squid"),
            (ItemType.SeafoodCrab, ItemUpgradeType.NewCrab, "Crab"),
            (ItemType.SeafoodTuna, ItemUpgradeType.NewTuna, "Tuna")),
        Stage(4, Titles(31),
            (ItemType.InspecAnt, ItemUpgradeType.NewAnt, "Ant"),
            (ItemType.InspecCricket, ItemUpgradeType.NewCricket, "Cricket"),
            (ItemType.InspecBee, ItemUpgradeType.NewBee, "Bee"),
            (ItemType.InspecSpider, ItemUpgradeType.NewSpider, "Spider"),
            (ItemType.InspecDragonfly, ItemUpgradeType.NewDragonfly, "Dragonfly"),
            (ItemType.InspecSnail, ItemUpgradeType.NewSnail, "Snail"),
            (ItemType.InspecScorpion, ItemUpgradeType.NewScorpion, "Scorpion")),
        Stage(5, Titles(40),
            (ItemType.FastFoodFrenchFries, ItemUpgradeType.NewFrenchFries, "FrenchFries"),
            (ItemType.FastFoodSausage, ItemUpgradeType.NewSausage, "Sausage"),
            (ItemType.FastFoodDonut, ItemUpgradeType.NewDonut, "Donut"),
            (ItemType.FastFoodHamburger, ItemUpgradeType.NewHamburger, "Hamburger")),
    ];

    /// <summary>
    /// Flattened stage by stage: wheat is at 0, chicken at 3, hamburger at 28.
    /// </summary>
    public static IReadOnlyList<Product> All { get; } = [.. ByStage.SelectMany(products => products)];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a type may stand in the table only once.
    /// </summary>
    private static readonly Dictionary<ItemType, Product> ByType = All.ToDictionary(product => product.Type);

    /// <summary>
    /// Throws for a type without a product, such as ItemType.None, so callers rule that out first.
    /// </summary>
    public static Product Of(ItemType type) => ByType[type];

    /// <summary>
    /// Throws for a stage outside 0 to 5.
    /// </summary>
    public static IReadOnlyList<Product> OfStage(int stage) => ByStage[stage];

    /// <summary>
    /// Zip stops at the shorter list, so too few titles would drop the last products without an
    /// error.
    /// </summary>
    private static Product[] Stage(
        int stage, IEnumerable<string> titles, params (ItemType Type, ItemUpgradeType Variety, string Name)[] rows) =>
        [.. rows.Zip(titles).Select((pair, row) => new Product(pair.First.Type, stage, row, pair.First.Name, pair.Second, pair.First.Variety))];

    /// <summary>
    /// Endless, and cut to length by Zip: Titles(12) gives the four birds nameUpgradeItem12 to
    /// nameUpgradeItem15.
    /// </summary>
    private static IEnumerable<string> Titles(int first) =>
        Enumerable.InfiniteSequence(first, 1).Select(number => $"nameUpgradeItem{number}");
}
