/*
 * Covers the reading of a files list, whose lines are "name=value", and the check of a file
 * against its listed digest. Parse keeps a map in order of first appearance, skips lines that do
 * not split in two, and refuses names that would lead outside the folder. IsDigest decides whether
 * a value has the form of an MD5 digest, and CheckDigest compares only such values. FakeHost
 * supplies the data folder and captures the errors.
 */
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Files;

public sealed class FilesListTests : IDisposable
{
    private readonly FakeHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("ui.u3d=abc,123", "ui.u3d", "abc")]              // name=first,second gives first
    [InlineData("ui.u3d= a , b \r", "ui.u3d", "a")]              // both parts trimmed, "\r" gone
    [InlineData("ui.u3d=a,b,c", "ui.u3d", "a,b,c")]              // three parts stay whole
    [InlineData(" ui.u3d =x\r", " ui.u3d ", "x")]                // blanks around the key stay
    [InlineData("ui.u3d=\r", "ui.u3d", "")]
    public void Parse_OneLine(string line, string key, string value)
    {
        var map = FilesList.Parse(line);

        Assert.Equal([new KeyValuePair<string, string>(key, value)], map);
    }

    [Theory]
    [InlineData("[Encryption]")]     // a marker line
    [InlineData("a=b=c")]            // two "="
    [InlineData("")]
    [InlineData("no equals")]
    public void Parse_IgnoresLinesThatDoNotSplitInTwo(string line) => Assert.Empty(FilesList.Parse(line));

    [Theory]
    [InlineData("../escape.u3d")]       // climbs out
    [InlineData("Reels/../../x.u3d")]   // climbs out further down
    [InlineData("..\\escape.u3d")]      // either slash
    [InlineData("/etc/escape.u3d")]     // rooted
    [InlineData("\\escape.u3d")]
    public void Parse_RefusesANameThatLeavesTheFolder_WithAnError_AndKeepsTheRest(string name)
    {
        // The second entry has two dots inside a file name, not as a path segment, so it must
        // survive; a plain search for ".." would drop it too.
        var map = FilesList.Parse($"{name}=1,2\nReels/reels..u3d=3,4\n");

        Assert.Equal(["Reels/reels..u3d"], map.Keys);
        Assert.Contains(_host.Lines, line => line.Level == LogLevel.Error && line.Message == $"files list entry {name} refused: its name leaves the list's folder");
    }

    [Fact]
    public void Parse_ARepeatedKeyReplacesTheValue_KeepingItsFirstPlace()
    {
        var map = FilesList.Parse("b.u3d=1\r\na.u3d=2\r\nb.u3d=3\r\n");

        // A later line overwrites the value but does not move the key, so b.u3d stays ahead of
        // a.u3d.
        Assert.Equal(["b.u3d", "a.u3d"], map.Keys);
        Assert.Equal("3", map["b.u3d"]);
    }

    /// <summary>
    /// Both letter cases count as hex, and null is answered with false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789ABCDEF", true)]
    [InlineData("0123456789abcdef0123456789abcde", false)]   // 31 digits
    [InlineData("0123456789abcdef0123456789abcdeg", false)]  // not hex
    [InlineData("1", false)]
    [InlineData(null, false)]
    public void IsDigest_Takes32HexDigits(string? value, bool expected) => Assert.Equal(expected, FilesList.IsDigest(value));

    [Fact]
    public void CheckDigest_PassesAMatchAndAnEntryWithoutDigest_RefusesAMismatchWithAnError()
    {
        string path = Path.Combine(_host.DataFolder, "b.u3d");
        Directory.CreateDirectory(_host.DataFolder);
        File.WriteAllBytes(path, [1, 2, 3]);
        string md5 = Vorlane.Util.md5file(path);

        // The comparison ignores letter case. "1" does not have the form of a digest, so there is
        // nothing to compare and the file passes.
        Assert.True(FilesList.CheckDigest(path, md5));
        Assert.True(FilesList.CheckDigest(path, md5.ToUpperInvariant()));
        Assert.True(FilesList.CheckDigest(path, "1"));
        // Thirty-two zeros do have the form of a digest, so they are compared with the file's own
        // and refused.
        Assert.False(FilesList.CheckDigest(path, new string('0', 32)));
        Assert.Contains(_host.Lines, line => line.Message.Contains("refused " + path));
    }
}
