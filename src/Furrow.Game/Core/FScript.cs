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

    /// <summary>Room enough for any text of <see cref="FormatNumber(double, Span{char})"/>.</summary>
    public const int NumberLength = 32;

    /// <summary>An amount without its sign: two decimals below 1000, then four digits, cut, and a suffix (12.34K, 1aa).</summary>
    public static string FormatNumber(double value)
    {
        Span<char> text = stackalloc char[NumberLength];
        return new string(text[..FormatNumber(value, text)]);
    }

    /// <summary>Writes the text of <see cref="FormatNumber(double)"/> without making a string, and returns its length.</summary>
    public static int FormatNumber(double value, Span<char> text)
    {
        value = double.IsNaN(value) ? 0 : Math.Min(value < 0 ? -(float)value : Math.Abs(value), double.MaxValue);
        if (value < 1000)
        {
            ((float)(Math.Round(value * 100) / 100)).TryFormat(text, out var written, "G7");
            return written;
        }

        // Cut the decimal digits themselves: dividing first would turn 2010 into 2.009K.
        Span<char> scientific = stackalloc char[NumberLength];
        value.TryFormat(scientific, out var length, "E14", CultureInfo.InvariantCulture);
        var (key, extraDigits) = Math.DivRem(int.Parse(scientific[(scientific.IndexOf('E') + 1)..length], CultureInfo.InvariantCulture), 3);

        // Drop the point after the first digit: 2.0100E+003 becomes 20100.
        scientific[2..(totalDigit + 1)].CopyTo(scientific[1..]);
        var digits = scientific[..totalDigit];
        var fraction = digits[(extraDigits + 1)..].TrimEnd('0');
        var at = Write(text, 0, digits[..(extraDigits + 1)]);
        if (!fraction.IsEmpty)
            at = Write(text, Write(text, at, NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), fraction);
        if (key < units.Length)
            return Write(text, at, units[key]);

        text[at] = (char)('a' + (key - units.Length) / 26);
        text[at + 1] = (char)('a' + (key - units.Length) % 26);
        return at + 2;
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

    private static int Write(Span<char> text, int at, ReadOnlySpan<char> part)
    {
        part.CopyTo(text[at..]);
        return at + part.Length;
    }
}
