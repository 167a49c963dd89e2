/*
 * Checks the number format, the text table parser and the timer that brings charges back. Number
 * texts depend on the current culture, so the constructor sets the invariant one and Dispose puts
 * the device's back; xUnit makes a new instance for each case, so this wraps each of them. The
 * charge test also needs a running game, whose clock it moves.
 */
using System.Globalization;

namespace Furrow.Tests.Core;

public sealed class HelperTests : IDisposable
{
    private readonly CultureInfo _device = CultureInfo.CurrentCulture;

    public HelperTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _device;

    /// <summary>
    /// Below 1000 two decimals remain and 999.995 rounds up to 1000; above, digits past the fourth
    /// are dropped, so 123456 gives 123.4K, not 123.5K. After T come letter pairs: 1e15 is aa, and
    /// 1e93, 26 steps of a thousand later, is ba. The sign is lost, NaN shows 0 and an infinity
    /// shows as the largest double.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "0.5")]
    [InlineData(12.345, "12.34")]
    [InlineData(999.994, "999.99")]
    [InlineData(999.995, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(2010, "2.01K")]
    [InlineData(123456, "123.4K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1234567, "1.234M")]
    [InlineData(1.5e12, "1.5T")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e16, "10aa")]
    [InlineData(2.5e18, "2.5ab")]
    [InlineData(1e93, "1ba")]
    [InlineData(-1234, "1.234K")]
    [InlineData(double.NaN, "0")]
    [InlineData(double.NegativeInfinity, "179.7dt")]
    public void Amounts_are_cut_to_four_digits(double value, string text) => Assert.Equal(text, FScript.FormatNumber(value));

    /// <summary>
    /// Dividing as decimal gives exact expectations: 2010 must show 2.01K, where cutting a binary
    /// fraction could yield 2.009K.
    /// </summary>
    [Fact]
    public void Every_whole_thousand_shows_its_own_digits() =>
        Assert.All(Enumerable.Range(1000, 9000), n => Assert.Equal($"{n / 1000m}K", FScript.FormatNumber(n)));

    [Fact]
    public void The_decimal_mark_follows_the_device()
    {
        // InvariantCulture is read-only, so its separator can only be changed on a clone.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;

        Assert.Equal("1,5 1,5K +15%", $"{FScript.FormatNumber(1.5)} {FScript.FormatNumber(1500)} {strTx.PercentMore.With(0.15f * 100)}");
    }

    /// <summary>
    /// A comma straight after a separator starts the next field, a trailing one adds no empty
    /// field, escaped quotes keep their backslashes, and text around a quoted part is dropped.
    /// </summary>
    [Theory]
    [InlineData("key,Hello,\"a, b\",x", "key|Hello|a, b|x")]
    [InlineData("a,,b", "a|,b")]
    [InlineData("a,b,", "a|b")]
    [InlineData("a,,", "a|,")]
    [InlineData("a,say \\\"hi\\\",c", "a|say \\\"hi\\\"|c")]
    [InlineData("a,lost\"kept\"lost", "a|kept")]
    public void Lines_split_at_commas_outside_quotes(string line, string fields) =>
        Assert.Equal(fields.Split('|'), TextTable.SplitLine(line));

    [Fact]
    public void A_malformed_text_line_is_logged_and_skipped()
    {
        var log = new RecordingLog();
        var table = TextTable.Parse(["// note", "", "a,1\\nHat,2,3,4,5,6\\n\r", "short,1,2", "open,\"1,2,3,4,5,6", "a,9,9,9,9,9,9"], log);

        Assert.Equal(["1\nHat", "2", "3", "4", "5", "6\\n"], Assert.Single(table).Value);
        // The short line, the unclosed quote and the repeated key are errors, and the first "a"
        // stays; the note and the blank line are not.
        Assert.Equal(3, log.Errors.Count);
    }

    [Fact]
    public void Charges_queue_and_come_back_one_at_a_time()
    {
        using var game = TestGame.Start();
        var charges = new TIMERUN2_INFO();
        charges.FirstSetup(3, 10, TIMERUN_TYPE.AddMinutes, "Charges");
        charges.Amortize();
        game.Clock.TrueTime += TimeSpan.FromMinutes(4);
        charges.Amortize();
        // Two charges are spent and 4 of 10 minutes have passed: the next is due in 6, both in 6 +
        // 10 = 16.
        Assert.Equal((6, 16), (charges.GetTimeOut(false).TotalMinutes, charges.GetTimeOut(true).TotalMinutes));

        game.Clock.TrueTime += TimeSpan.FromHours(1);
        // Both charges are overdue by now, yet one call returns only one, from 1 to 2.
        charges.CheckEndPerTimes(() => { });
        Assert.Equal(2, charges.times);
        game.Leave();
        charges.CheckEndPerTimes(() => Assert.Fail("A charge came back on a frozen clock."));

        // Setting up with fewer charges than the maximum leaves 2 of 3 as they are; setting up
        // with 5 raises both numbers.
        charges.FirstSetup(2, 10, TIMERUN_TYPE.AddMinutes, "Charges");
        Assert.Equal((2, 3), (charges.times, charges.timesMax));
        charges.FirstSetup(5, 10, TIMERUN_TYPE.AddMinutes, "Charges");
        Assert.Equal((5, 5), (charges.times, charges.timesMax));
    }
}
