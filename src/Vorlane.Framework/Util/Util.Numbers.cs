// Time stamps, chip and duration formatting and loose value conversions for scripts. Any thread.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane;

public static partial class Util
{
    private const int SecondsPerDay = 86_400;
    private const float SecondsPerHour = 3_600f;

    /// <summary>Milliseconds since 1970-01-01 UTC, truncated.</summary>
    public static long GetTime() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Seconds (bflag true) or milliseconds since 1970-01-01 UTC, rounded half to even.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        TimeSpan since = DateTime.UtcNow - DateTime.UnixEpoch;
        return Convert.ToInt64(bflag ? since.TotalSeconds : since.TotalMilliseconds);
    }

    /// <summary>Formats a decimal count of seconds as days and rounded-up hours; "" when it does not parse.</summary>
    public static string GetTimeFormat(string time)
    {
        if (!long.TryParse(time, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds))
        {
            return "";
        }
        long days = seconds / SecondsPerDay;
        long rest = seconds - days * SecondsPerDay;
        int hours = (int)MathF.Ceiling(rest / SecondsPerHour);
        return string.Format("{0}天{1}小时", days, hours);
    }

    /// <summary>Shortens a chip count by the length of its decimal text: grouped digits, then M, B, T.</summary>
    public static string MergeChip(long value)
    {
        int length = value.ToString(CultureInfo.InvariantCulture).Length;
        return length switch
        {
            <= 8 => string.Format("{0:N0}", value),
            <= 11 => (value / 1_000_000.0).ToString("0.00") + "M",
            <= 14 => (value / 1_000_000_000.0).ToString("0.00") + "B",
            <= 17 => (value / 1_000_000_000_000.0).ToString("0.00") + "T",
            _ => "99999.99T",
        };
    }

    /// <summary>0 for null, else the standard 32-bit conversion (halves to even); anything else is an error.</summary>
    public static int Int(object? value) => value == null ? 0 : Convert.ToInt32(value, CultureInfo.CurrentCulture);

    /// <summary>0 for null, else the standard 64-bit conversion.</summary>
    public static long Long(object? value) => value == null ? 0 : Convert.ToInt64(value, CultureInfo.CurrentCulture);

    /// <summary>0 for null, else the standard float conversion rounded to two places (halves to even).</summary>
    public static float Float(object? value) => value == null ? 0f : MathF.Round(Convert.ToSingle(value, CultureInfo.CurrentCulture), 2);

    /// <summary>"" for null, else the value's text in the current culture.</summary>
    public static string String(object? value) => value == null ? "" : Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";

    public static bool IsNullOrEmpty(string? text) => string.IsNullOrEmpty(text);

    /// <summary>An integer from min (included) to max (excluded); min when they are equal, reversed bounds swapped.</summary>
    public static int Random(int min, int max) => min == max ? min : RandomSource.Shared.Range(Math.Min(min, max), Math.Max(min, max));

    /// <summary>A float from min to max.</summary>
    public static float RandomF(float min, float max) => RandomSource.Shared.Range(min, max);
}
