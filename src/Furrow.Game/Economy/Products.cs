namespace Furrow.Game.Economy;

/// <summary>The 29 products, in <see cref="ItemType"/> order.</summary>
public static class Products
{
    public const int StageCount = 6;

    private static readonly Product[][] ByStage =
    [
        Stage(0, ItemType.AgriculturalWheat, ItemUpgradeType.NewWheatVarieties, ["tx7", "tx13", "tx14"], "Wheat", "Corn", "Potato"),
        Stage(1, ItemType.PoultryChicken, ItemUpgradeType.NewChicken, Titles(12), "Chicken", "Duck", "Turkey", "Goose"),
        Stage(2, ItemType.CattleRabbit, ItemUpgradeType.NewRabbit, Titles(16), "Rabbit", "Goat", "Sheep", "Pig", "Cow"),
        Stage(3, ItemType.SeafoodPompano, ItemUpgradeType.NewPompano, Titles(22), "Pompano", "Shrimp", "Scallop", "Squid", "Crab", "Tuna"),
        Stage(4, ItemType.InspecAnt, ItemUpgradeType.NewAnt, Titles(31),
            "Ant", "Cricket", "Bee", "Spider", "Dragonfly", "Snail", "Scorpion"),
        Stage(5, ItemType.FastFoodFrenchFries, ItemUpgradeType.NewFrenchFries, Titles(40), "FrenchFries", "Sausage", "Donut", "Hamburger"),
    ];

    public static IReadOnlyList<Product> All { get; } = [.. ByStage.SelectMany(products => products)];

    public static Product Of(ItemType type) => All[(int)type - 1];

    public static IReadOnlyList<Product> OfStage(int stage) => ByStage[stage];

    private static Product[] Stage(
        int stage, ItemType first, ItemUpgradeType firstVariety, IEnumerable<string> titles, params string[] names) =>
        [.. names.Zip(titles).Select((pair, row) => new Product(first + row, stage, row, pair.First, pair.Second, firstVariety + row))];

    private static IEnumerable<string> Titles(int first) =>
        Enumerable.InfiniteSequence(first, 1).Select(number => $"nameUpgradeItem{number}");
}
