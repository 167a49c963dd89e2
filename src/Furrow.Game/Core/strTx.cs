/*
 * Holds the text patterns that code fills through With, which hands its values to string.Format in
 * the order given: LevelOfMax with 3 and 25 reads "Lv.3/25". A pattern with more placeholders than
 * the caller has values throws a FormatException, so a placeholder added here needs a value added
 * at its callers.
 */
namespace Furrow.Game.Core;

/// <summary>The fixed formats, animation names and key patterns. They are the same in every language.</summary>
public static class strTx
{
    public const string Minutes = "{0}m";
    public const string Version = "Ver ";
    public const string PlayerId = "ID: {0}";
    public const string ItemKey = "Item{0}";
    /// <summary>
    /// Also forms the key under which a stage's big-upgrade purchases are saved, such as "Stage2".
    /// With another pattern, purchases already saved would no longer be found and would count as
    /// not bought.
    /// </summary>
    public const string StageKey = "Stage{0}";
    public const string Seconds = "{0}s";
    public const string LevelOfMax = "Lv.{0}/{1}";
    public const string Idle = "idle";
    public const string Move = "move";
    public const string CustomerSkin = "Char_{0}";
    public const string Idle2 = "idle2";
    public const string Level = "lv.{0}";
    public const string Multiplier = "x{0}";
    public const string Adult = "adult";
    public const string Baby = "baby";
    public const string CountOfTotal = "{0}/{1}";
    public const string PercentMore = "+{0}%";
    public const string PercentLess = "-{0}%";
    public const string BonusWithUnit = "+{0} {1}";
    public const string AchievementKey = "DesPopAchievement{0}";
    public const string PerSecond = "{0}/s";
    public const string PerMinutes = "{0}/{1}m";
    public const string Gain = "+{0}";
    public const string DaysHours = "{0}d:{1}h";
    public const string HoursMinutes = "{0}h:{1}m";
    public const string MinutesSeconds = "{0}m:{1}s";
    public const string HoursMinutesSeconds = "{0}h:{1}m:{2}s";
    public const string NoCook = "no_cook";
    public const string Cook = "cook";

    /// <summary>Fills a format. A float shows seven significant digits, so that 0.15f * 100 reads 15.</summary>
    public static string With(this string format, params object[] values) =>
        string.Format(format, Array.ConvertAll(values, value => value is float number ? number.ToString("G7") : value));
}
