// Reading the settings file of the persistent folder.
using IO;
using Vorlane.App;

namespace Vorlane.App.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-settings-").FullName;

    public void Dispose()
    {
        IoSettings.HallServerAddress = "";
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    // the plain line
    [InlineData("HallServerAddress=10.0.0.5:7001", "10.0.0.5:7001", "")]
    // blanks around key and value, comments and blank lines, an unknown key
    [InlineData("# the hall's server\n\n  HallServerAddress =  host:5001  \nTheme=dark", "host:5001", "")]
    // a commented-out line is not a setting
    [InlineData("#HallServerAddress=host:1", null, "")]
    // keys in any case; the later line wins; a value may hold '='
    [InlineData("hallserveraddress=a:1\nHALLSERVERADDRESS=b:2=x", "b:2=x", "")]
    // an empty value stays empty
    [InlineData("HallServerAddress=", "", "")]
    // a line without '=' and one without a key are reported by number and skipped; the rest still counts
    [InlineData("HallServerAddress\n=host:1\nHallServerAddress=c:3", "c:3", "line 1|line 2")]
    public void Parse_ReadsKeyValueLines_AndReportsBadOnes(string text, string? address, string badLines)
    {
        var warnings = new List<string>();

        var values = SettingsFile.Parse(text.Split('\n'), warnings.Add);

        Assert.Equal(address, values.GetValueOrDefault(SettingsFile.HallServerAddressKey));
        string[] expected = badLines.Length == 0 ? [] : badLines.Split('|');
        Assert.Equal(expected.Length, warnings.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal($"settings.ini {expected[i]} is not key=value; skipped", warnings[i]);
        }
    }

    [Fact]
    public void Apply_SetsTheHallServer_AndWithoutAFileTheHallIsOffline()
    {
        File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), "HallServerAddress=127.0.0.1:5001\n");
        SettingsFile.Apply(_folder);
        Assert.Equal("127.0.0.1:5001", IoSettings.HallServerAddress);

        File.Delete(Path.Combine(_folder, SettingsFile.FileName));
        SettingsFile.Apply(_folder);
        Assert.Equal("", IoSettings.HallServerAddress);
    }

    [Theory]
    [InlineData("fifo")]  // opening a pipe waits for a writer that never comes
    [InlineData("large")] // more than a settings file holds
    public async Task Apply_SkipsAFileThatIsNoSaneSettingsFile_AndGoesOn(string kind)
    {
        string path = Path.Combine(_folder, SettingsFile.FileName);
        if (kind == "fifo")
        {
            Assert.Equal(0, MakeFifo(path, Convert.ToUInt32("600", 8)));
        }
        else
        {
            File.WriteAllText(path, "HallServerAddress=127.0.0.1:5001\n" + new string('#', SettingsFile.MaxBytes));
        }
        IoSettings.HallServerAddress = "left over";

        // Bounded, so a start that hangs fails the test instead of the run.
        await Task.Run(() => SettingsFile.Apply(_folder)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("", IoSettings.HallServerAddress);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}
