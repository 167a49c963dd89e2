/*
 * Turns a stage and row number into the title, description and picture of a big upgrade. The table
 * is parsed once, when the class is first used; Describe then takes the row's pair, lets
 * DescriptionNumber choose the text and ValueText write the amount, and puts the two together.
 * Rows are matched by position alone, and purchases are saved by row number, so moving or
 * inserting a pair gives later rows the wrong words.
 */
namespace Furrow.Game.Economy;

/// <summary>What each row of the big-upgrade window shows. Row r describes entry r of the stage's list in the balance document.</summary>
public static class BigUpgradeRows
{
    // One "title:icon" for each row: the number in the title's key, and the picture in art/upgrades.
    private static readonly (int Title, int Icon)[][] ByStage =
    [
        Parse("0:9 1:7 2:6 0:9 3:3 4:5 1:7 5:8 4:5 6:4 0:9 3:3 1:7 7:1 8:2 0:9 0:9 1:7 5:8 1:7 9:0"),
        Parse("0:16 1:7 10:10 0:16 3:3 11:11 1:7 5:8 6:4 0:9 12:12 3:3 1:7 11:11 13:13 3:3 0:9 0:16 1:7 5:8 "
            + "1:7 14:14 5:8 1:7 12:12 14:14 1:7 13:13 12:12 3:3"),
        Parse("0:24 1:7 10:10 0:24 3:3 11:18 1:7 16:19 5:8 6:4 0:9 3:3 1:7 11:18 17:20 3:3 16:19 0:24 0:16 1:7 "
            + "5:8 1:7 17:20 0:16 5:8 21:17 1:7 18:21 0:24 16:19 1:7 1:7 19:22 1:7 3:3 18:21 19:22 20:23"),
        Parse("0:25 1:7 28:30 0:26 1:7 3:3 11:29 1:7 22:32 5:8 1:7 6:4 0:27 3:3 1:7 11:29 23:33 3:3 29:31 22:32 "
            + "0:25 0:16 1:7 5:8 1:7 23:33 0:27 1:7 5:8 30:28 1:7 24:34 0:25 23:33 1:7 25:35 1:7 3:3 24:34 25:35 26:36 27:37"),
        Parse("0:25 1:7 39:47 0:26 1:7 3:3 11:39 1:7 31:40 5:8 1:7 6:4 0:27 3:3 1:7 11:39 32:41 3:3 38:38 31:40 "
            + "0:25 0:16 1:7 5:8 1:7 32:41 0:27 1:7 5:8 38:38 1:7 33:42 0:25 32:41 1:7 34:43 1:7 3:3 35:44 1:7 "
            + "0:25 1:7 0:27 36:45 34:43 35:44 37:46"),
        Parse("0:9 47:7 44:48 0:9 3:3 45:49 47:7 5:8 44:48 46:50 0:9 3:3 47:7 40:51 41:52 0:9 0:9 47:7 5:8 47:7 "
            + "40:51 0:9 47:7 45:49 42:53 0:9 47:7 41:52 43:54"),
    ];

    public static int Count(int stage) => ByStage[stage].Length;

    /// <summary>The number in the key of a row's title.</summary>
    public static int Title(int stage, int row) => ByStage[stage][row].Title;

    /// <summary>A row in the current language.</summary>
    public static ItemInfo Describe(int stage, int row, float valueIndex)
    {
        var (title, icon) = ByStage[stage][row];
        var description = LocalizationCtr.GetText($"DesUpgradeItem{DescriptionNumber(title, stage)}").With(ValueText(title, valueIndex));
        return new ItemInfo(LocalizationCtr.GetText($"nameUpgradeItem{title}"), description, $"upgrades/{icon}");
    }

    /// <summary>
    /// Several titles share a description, and the first matching arm wins. Title 11 takes 22 on
    /// stage 2, 29 from stage 3 on, and its own number on stages 0 and 1.
    /// </summary>
    private static int DescriptionNumber(int title, int stage) => title switch
    {
        10 or 11 when stage == 2 => 22,
        11 when stage >= 3 => 29,
        >= 22 and <= 28 => title + 1,
        29 or 30 or 38 => 21,
        >= 31 and <= 37 => title - 1,
        >= 39 and <= 43 => title - 2,
        44 or 45 => 43,
        46 => 44,
        47 => 42,
        _ => title,
    };

    /// <summary>
    /// Titles in the first arm show no amount. Fractions are multiplied by 100, so 0.15 for title 3
    /// reads 15 after the plus; G7 hides the float's rounding error.
    /// </summary>
    private static string ValueText(int title, float value) => title switch
    {
        2 or 4 or 10 or 11 or 28 or 39 or 44 or 45 => "",
        0 or 1 or 47 => $"{CharTx.Plus}{value:G7}",
        3 => $"{CharTx.Plus}{value * 100:G7}",
        5 or 6 or 21 or 29 or 30 or 38 or 46 => $"{CharTx.Minus}{value * 100:G7}",
        _ => $"{CharTx.Times}{value:G7}",
    };

    /// <summary>
    /// Splits on single spaces: a doubled or missing space, also where two literals are joined,
    /// makes int.Parse throw and the class fail to load.
    /// </summary>
    private static (int, int)[] Parse(string rows) =>
        [.. rows.Split(' ').Select(row => row.Split(':')).Select(pair => (int.Parse(pair[0]), int.Parse(pair[1])))];

    public sealed record ItemInfo(string Name, string Description, string Icon);
}
