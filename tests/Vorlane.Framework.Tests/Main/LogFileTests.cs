using System.Globalization;

namespace Vorlane.Framework.Tests.Main;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vorlane-logfile-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(12_345_678, "4567")]
    [InlineData(0, "0")]
    [InlineData(1_230, "123")]          // no leading zeros
    [InlineData(int.MinValue, "-8364")] // the counter has wrapped
    [InlineData(-1_000_009, "0")]       // a negative count whose mark is zero
    [InlineData(-12_345_678, "-4567")]
    public void Header_IsTimeMarkBarDateAndCrLf(int ticks, string mark)
    {
        var now = new DateTime(2023, 10, 12, 14, 29, 5);

        string header = LogFile.Header(ticks, now, CultureInfo.InvariantCulture);

        Assert.Equal(mark + "|10/12/2023 14:29:05\r\n", header);
    }

    [Fact]
    public void Start_ReplacesThePreviousFile_AndAppendAddsCrLfLines()
    {
        string path = Path.Combine(_folder, "sub", "outLog.txt");
        var log = new LogFile(path);
        log.Start("old\r\n");
        log.Append("stale");

        log.Start("42|now\r\n");
        log.Append("first");
        log.Append("中文");

        Assert.Equal("42|now\r\nfirst\r\n中文\r\n", File.ReadAllText(path));
        Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]); // no byte-order mark
    }

    [Fact]
    public void Append_FromManyThreads_KeepsEveryLineWhole()
    {
        string path = Path.Combine(_folder, "outLog.txt");
        var log = new LogFile(path);
        log.Start("h\r\n");
        string body = new('x', 2000);

        Parallel.For(0, 200, i => log.Append(i.ToString("D3") + body));

        string[] lines = File.ReadAllText(path).Split("\r\n");
        Assert.Equal(202, lines.Length); // header, 200 lines, the empty tail
        Assert.Equal(200, lines.Skip(1).Take(200).Count(l => l.Length == 2003 && l.EndsWith(body)));
        Assert.Equal(200, lines.Skip(1).Take(200).Distinct().Count());
    }
}
