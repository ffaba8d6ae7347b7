// Chip and duration formatting, time stamps and loose conversions.
using System.Globalization;

namespace Vorlane.Framework.Tests.Util;

/// <summary>
/// Pins the exact results of the number helpers: shortened chip amounts, day and hour texts, clock
/// readings, conversions from loosely typed values, and random ranges. The cases sit mostly on
/// boundaries, where a changed comparison or rounding rule shows first. Chip texts depend on the
/// current culture, so that test switches it for its own duration through the nested scope class.
/// </summary>
public class UtilNumbersTests
{
    /// <summary>
    /// The unit follows from the length of the plain number: 99999999 has eight characters and
    /// stays grouped, 100000000 has nine and becomes 100.00M. It is chosen before rounding, so
    /// 999999999 gives 1000.00M and not a B value. Results are capped at 99999.99T, and
    /// long.MinValue gets that same positive cap.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-1234567L, "-1,234,567")]
    [InlineData(99_999_999L, "99,999,999")]
    [InlineData(100_000_000L, "100.00M")]
    [InlineData(123_456_789L, "123.46M")]
    [InlineData(999_999_999L, "1000.00M")]
    // a minus sign counts: eight digits plus the sign is nine characters
    [InlineData(-12_345_678L, "-12.35M")]
    [InlineData(123_456_789_012L, "123.46B")]
    [InlineData(123_456_789_012_345L, "123.46T")]
    [InlineData(100_000_000_000_000_000L, "99999.99T")]
    [InlineData(long.MinValue, "99999.99T")]
    public void MergeChip_shortens_by_text_length(long value, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, Vorlane.Util.MergeChip(value));
    }

    /// <summary>
    /// 90000 seconds are one day and 3600 left, exactly 1 hour; 3601 seconds start a second hour
    /// and give 2. Text that is not a whole number gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("90000", "1天1小时")]
    [InlineData("3601", "0天2小时")]
    [InlineData("86400", "1天0小时")]
    [InlineData("12.5", "")]
    [InlineData("abc", "")]
    public void GetTimeFormat_gives_days_and_rounded_up_hours(string time, string expected)
    {
        Assert.Equal(expected, Vorlane.Util.GetTimeFormat(time));
    }

    [Fact]
    public void Time_stamps_agree_with_the_clock()
    {
        long before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        long ms = Vorlane.Util.GetTime();
        long seconds = Vorlane.Util.GetTimeStamp(true);
        long ms2 = Vorlane.Util.GetTimeStamp(false);
        long after = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        Assert.InRange(ms, before, after);
        // The extra unit leaves room for a stamp that is rounded up instead of cut off.
        Assert.InRange(ms2, before, after + 1);
        Assert.InRange(seconds, before / 1000, after / 1000 + 1);
    }

    public static TheoryData<string, object?, int> IntCases => new()
    {
        { "nil", null, 0 },
        { "half to even down", 2.5, 2 },
        { "half to even up", 3.5, 4 },
        { "whole-number text", "42", 42 },
        { "boolean", true, 1 },
    };

    [Theory]
    [MemberData(nameof(IntCases))]
    public void Int_converts_loosely(string name, object? value, int expected)
    {
        // The row's name is the failure message, so it tells which conversion broke.
        Assert.True(Vorlane.Util.Int(value) == expected, name);
        Assert.True(Vorlane.Util.Long(value) == expected, name);
    }

    [Fact]
    public void Conversions_refuse_what_they_cannot_read()
    {
        Assert.Throws<FormatException>(() => Vorlane.Util.Int("4.2x"));
        Assert.Throws<OverflowException>(() => Vorlane.Util.Int(1e12));
        Assert.ThrowsAny<Exception>(() => Vorlane.Util.Long(new object()));
    }

    [Fact]
    public void Float_and_String_handle_nil_and_round()
    {
        Assert.Equal(0f, Vorlane.Util.Float(null));
        Assert.Equal(1.23f, Vorlane.Util.Float(1.234));
        Assert.Equal("", Vorlane.Util.String(null));
        Assert.True(Vorlane.Util.IsNullOrEmpty(""));
        Assert.True(Vorlane.Util.IsNullOrEmpty(null));
        Assert.False(Vorlane.Util.IsNullOrEmpty(" "));
    }

    [Fact]
    public void Random_stays_within_its_bounds()
    {
        Assert.Equal(5, Vorlane.Util.Random(5, 5));
        // The upper bound is exclusive: 3 must not appear. With 500 draws, missing one of three
        // evenly drawn values is practically impossible.
        var seen = Enumerable.Range(0, 500).Select(_ => Vorlane.Util.Random(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], seen.Order());
        Assert.All(Enumerable.Range(0, 500).Select(_ => Vorlane.Util.RandomF(-1f, 1f)), f => Assert.InRange(f, -1f, 1f));
    }

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the culture from
        /// before the switch.
        /// </summary>
        private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _previous;
    }
}
