namespace Furrow.Game.Core;

// The skins of the people's rig.
public sealed partial class GCtr
{
    public const string BaseSkin = "Char_base";

    /// <summary>Entry 9 is the miner's helmet.</summary>
    public static IReadOnlyList<string> NameHatSkinChar { get; } = ["hat/base", .. Enumerable.Range(1, 17).Select(n => $"hat/hat_{n}")];

    /// <summary>Entry 9 is a miner with his load.</summary>
    public static IReadOnlyList<string> NameBodySkinChar { get; } =
        ["body/base", .. Enumerable.Range(1, 17).Select(n => n == 9 ? "body/gem" : $"body/body_{n}")];

    /// <summary>Where an outfit item stands in the two tables, by its id plus one; entry 0 is the empty slot.</summary>
    public static IReadOnlyList<int> idHatAndBody { get; } = [0, 1, 2, 3, 4, 5, 6, 7, 8, 10, 11, 12, 13, 14, 15, 16, 17];

    /// <summary>The looks of new customers and of hotel guests.</summary>
    public static IReadOnlyList<int> idCharNpc { get; } = [2, 3, 4, 5, 6, 7, 9, 10, 11, 12];

    /// <summary>What a farmer wears with a hat and a body item, by id; -1 for none.</summary>
    public static string[] FarmerSkins(int nHat, int nBody) =>
        [BaseSkin, NameHatSkinChar[idHatAndBody[nHat + 1]], NameBodySkinChar[idHatAndBody[nBody + 1]]];
}
