using System.Globalization;

namespace Furrow.Game.Core;

/// <summary>The small routines that every part of the game shares.</summary>
public sealed class FScript : Controller<FScript>
{
    private const int totalDigit = 4;
    private const float VibrationGap = 0.3f;
    private static readonly string[] units = ["", "K", "M", "B", "T"];

    /// <summary>The source of every draw, for code that is not a component.</summary>
    public static IRandom Dice => ins.Random;

    /// <summary>The game clock: the server's time in the device's time zone. It stands still while the app is away.</summary>
    public static DateTime GetCurrentTime() =>
        BackendCtr.ins.isFakeTime ? BackendCtr.ins.timeFake : ins.Device.Clock.Now + BackendCtr.ins.localTimeOffet;

    /// <summary>An amount without its sign: two decimals below 1000, then four digits, cut, and a suffix (12.34K, 1aa).</summary>
    public static string FormatNumber(double value)
    {
        value = double.IsNaN(value) ? 0 : Math.Min(value < 0 ? -(float)value : Math.Abs(value), double.MaxValue);
        if (value < 1000)
            return ((float)(Math.Round(value * 100) / 100)).ToString("G7");

        // Cut the decimal digits themselves: dividing first would turn 2010 into 2.009K.
        var scientific = value.ToString("E14", CultureInfo.InvariantCulture);
        var (key, extraDigits) = Math.DivRem(int.Parse(scientific.AsSpan(scientific.IndexOf('E') + 1), CultureInfo.InvariantCulture), 3);
        var digits = scientific.Remove(1, 1)[..totalDigit];
        var fraction = digits[(extraDigits + 1)..].TrimEnd('0');
        var mark = fraction == "" ? "" : NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        return digits[..(extraDigits + 1)] + mark + fraction + Suffix(key);
    }

    /// <summary>True in <paramref name="num"/> cases of a hundred; below 1 never.</summary>
    public static bool ProbabilityOf(float num) => (float)Math.Round(Dice.NextDouble() * 99 + 1, 2) <= num;

    /// <summary>Shuffles at most 255 items with the cryptographic source.</summary>
    public static void Shuffle(List<int> list)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(list.Count, byte.MaxValue);
        for (var n = list.Count; n > 1; n--)
        {
            int draw;
            do
                draw = Dice.NextSecureByte();
            while (draw >= n * (byte.MaxValue / n));
            (list[draw % n], list[n - 1]) = (list[n - 1], list[draw % n]);
        }
    }

    public static bool CheckConect() => ins.Device.Shell.IsOnline;

    public static void CallVibrate(Vibration kind, int times)
    {
        if (DTCtr.GS.IsOnVibrate)
            ins.Run(Vibrate());

        IEnumerable<Wait> Vibrate()
        {
            for (var i = 0; i < times; i++)
            {
                yield return Wait.Seconds(VibrationGap);
                ins.Device.Shell.Vibrate(kind);
            }
        }
    }

    public static Job ExecuteEachSecondRealTime(Action task)
    {
        return ins.Run(Repeat());

        IEnumerable<Wait> Repeat()
        {
            while (true)
            {
                task();
                yield return Wait.RealSeconds(1);
            }
        }
    }

    private static string Suffix(int key) =>
        key < units.Length ? units[key] : $"{(char)('a' + (key - units.Length) / 26)}{(char)('a' + (key - units.Length) % 26)}";
}
