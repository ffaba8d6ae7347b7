// Reading the program's command line.
using Vorlane.App;

namespace Vorlane.App.Tests;

/// <summary>
/// Checks how CommandLine.Parse turns an argument array and the program's folder into a result
/// holding either Options or an Error message, with ShowHelp as a separate flag. Each test makes
/// its own call and shares only the constant folder, so the tests need no window, child process or
/// set order.
/// </summary>
public class CommandLineTests
{
    private const string ProgramFolder = "/opt/vorlane";

    [Fact]
    public void EveryOptionIsRead()
    {
        // Mixes both spellings of a value, "--app-data=/srv/app" in one argument and "--data",
        // "/srv/data" in two, with the bare switch --lua-files between them.
        var result = CommandLine.Parse(
            ["--frames", "60", "--screenshot", "/tmp/s.png", "--app-data=/srv/app", "--data", "/srv/data", "--lua-files", "--scene", "World"], ProgramFolder);

        Assert.Null(result.Error);
        var options = result.Options!;
        Assert.Equal(60, options.Frames);
        Assert.Equal("/tmp/s.png", options.ScreenshotPath);
        Assert.Equal("/srv/app", options.AppDataPath);
        Assert.Equal("/srv/data", options.DataPath);
        Assert.True(options.ReadScriptsFromFiles);
        // --headless is left out of the arguments because it is refused together with
        // --screenshot.
        Assert.False(options.Headless);
        Assert.Equal("World", options.SceneName);
    }

    [Fact]
    public void LeftOutOptionsGetTheirDefaults()
    {
        var options = CommandLine.Parse([], ProgramFolder).Options!;

        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
        // Built from ProgramFolder, so this expectation changes with that constant.
        Assert.Equal("/opt/vorlane/appdata", options.AppDataPath);
        // Only the tail is compared, as the folders before it can differ between machines.
        Assert.EndsWith(Path.Combine("share", "Vorlane"), options.DataPath);
        Assert.False(options.ReadScriptsFromFiles);
        Assert.Null(options.SceneName);
    }

    [Fact]
    public void RelativeFoldersBecomeFullPaths()
    {
        var options = CommandLine.Parse(["--data", "here"], ProgramFolder).Options!;
        // The relative path resolves against the working directory of the test process, not
        // against ProgramFolder.
        Assert.Equal(Path.GetFullPath("here"), options.DataPath);
    }

    /// <summary>
    /// The message comes first because the params array must be last and takes the remaining values
    /// of a row as the arguments.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("unexpected argument 'run'", "run")]
    [InlineData("option --frames needs a value", "--frames")]
    [InlineData("option --frames needs a value", "--frames", "--headless")] // the next option is no value
    [InlineData("option --frames needs a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("option --frames needs a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("option --frames needs a whole number of at least 1, not '-3'", "--frames=-3")]
    [InlineData("option --data needs a value", "--data", "")]
    [InlineData("option --headless takes no value", "--headless=yes")]
    [InlineData("option --scene needs a scene name (letters, no path)", "--scene", "../secrets")] // a name, never a path
    [InlineData("option --scene needs a scene name (letters, no path)", "--scene")]
    [InlineData("option --frames given twice", "--frames", "1", "--frames", "2")]
    [InlineData("--screenshot needs a window and cannot be used with --headless", "--headless", "--screenshot", "a.png")]
    public void BadArgumentsAreNamed(string message, params string[] args)
    {
        var result = CommandLine.Parse(args, ProgramFolder);

        Assert.Null(result.Options);
        // The whole text is compared, so rewording a message in the parser means changing its rows
        // here.
        Assert.Equal(message, result.Error);
    }

    [Fact]
    public void HelpIsNotAnError()
    {
        var result = CommandLine.Parse(["--frames", "1", "--help"], ProgramFolder);
        Assert.True(result.ShowHelp);
        Assert.Null(result.Error);
    }
}
