/*
 * Pins the format of log lines, the level each kind is written at and the switch that turns
 * logging off. A line is a time mark, a tab, a tag and the text. The mark comes from the host's
 * tick count, which the format test fixes to get exact strings, while FakeHost collects the lines
 * that the other tests inspect.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Util;

public class UtilLogTests
{
    /// <summary>
    /// The mark is ticks / 10 % 10000 in integer arithmetic: 12,345,678 / 10 = 1,234,567, and the
    /// remainder is 4567. It therefore repeats every 100,000 ticks and can be negative, so it can't
    /// be used to order lines.
    /// </summary>
    [Theory]
    [InlineData(12_345_678, 4567)]     // the worked example
    [InlineData(0, 0)]
    [InlineData(9, 0)]                 // below one tenth of a tick step
    [InlineData(99_999, 9999)]         // last mark before the wrap to 0
    [InlineData(100_000, 0)]
    [InlineData(int.MaxValue, 8364)]   // 214748364 mod 10000
    [InlineData(int.MinValue, -8364)]  // after the counter wrapped: sign of the dividend
    [InlineData(-15, -1)]              // truncation toward zero, not floor
    [InlineData(-5, 0)]
    public void TimeMark_TruncatesTowardZeroWithTheDividendsSign(int ticks, int mark)
    {
        Assert.Equal(mark, Vorlane.Util.TimeMark(ticks));
    }

    [Theory]
    [InlineData(PlatformKind.Android, LogLevel.Info)]        // a device writes errors at information level
    [InlineData(PlatformKind.WindowsEditor, LogLevel.Error)] // the editor at error level
    public void Lines_CarryTimeMarkTagAndText_AtTheirLevels(PlatformKind platform, LogLevel errorLevel)
    {
        using var host = new FakeHost();
        HostFacts.TickCount = () => 12_345_678;
        Platform.Kind = platform;

        Vorlane.Util.Log("hello");
        Vorlane.Util.LogWarning("careful");
        Vorlane.Util.LogError("broken");
        // Only the inner exception's message is expected in the log. The outer text is used when
        // there is no inner one, as in the next call.
        Vorlane.Util.LogException(new InvalidOperationException("outer", new IOException("inner")));
        Vorlane.Util.LogException(new InvalidOperationException("alone"));

        // Comparing the whole list also checks the order and that no call wrote an extra line.
        Assert.Equal(
        [
            (LogLevel.Info, "4567\t[Log]hello"),
            (LogLevel.Warning, "4567\t[Warn]careful"),
            (errorLevel, "4567\t[Error]broken"),
            (errorLevel, "4567\t[Error]inner"),
            (errorLevel, "4567\t[Error]alone"),
        ], host.Lines);
    }

    [Fact]
    public void LogOff_WritesNothing()
    {
        using var host = new FakeHost();
        Vorlane.Util.hasLog = false;

        Vorlane.Util.Log("a");
        Vorlane.Util.LogWarning("b");
        Vorlane.Util.LogError("c");
        Vorlane.Util.LogException(new Exception("d"));

        Assert.Empty(host.Lines);
    }

    [Fact]
    public void Log_FromManyThreads_LosesNoLine()
    {
        using var host = new FakeHost();

        // Many threads write at once, so a collision in the logging path could drop lines. Only
        // the count is checked, because the order isn't predictable.
        Parallel.For(0, 400, i => Vorlane.Util.Log("line " + i));

        Assert.Equal(400, host.Lines.Count);
    }
}
