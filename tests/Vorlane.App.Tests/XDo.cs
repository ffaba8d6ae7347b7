// Drives the virtual display's windows with the xdotool program: finding the program's window, its size, keys and
// clicks. Window tests only.
using System.Diagnostics;

namespace Vorlane.App.Tests;

/// <summary>Runs xdotool commands.</summary>
internal static class XDo
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs xdotool with the arguments and returns what it printed.</summary>
    public static string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail("xdotool " + string.Join(' ', args) + " did not finish");
        }
        return output;
    }

    /// <summary>The first visible window of a process, waited for.</summary>
    public static string WindowOf(Process program) => Run("search", "--sync", "--onlyvisible", "--pid", program.Id.ToString()).Split('\n')[0].Trim();

    /// <summary>A window's size in pixels.</summary>
    public static (int Width, int Height) Geometry(string window)
    {
        string text = Run("getwindowgeometry", "--shell", window);
        int Read(string key) => int.Parse(text.Split('\n').First(l => l.StartsWith(key + "=")).Split('=')[1]);
        return (Read("WIDTH"), Read("HEIGHT"));
    }
}
