// Drives the built program's window from tests: copies of its install data, the X pointer and keyboard through
// xdotool, and waiting for lines of its log file.
using System.Diagnostics;

namespace Vorlane.App.Tests;

/// <summary>Helpers of the window tests.</summary>
internal static class WindowDriver
{
    /// <summary>How long a window test waits for the program or for xdotool.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void CopyFolder(string from, string to)
    {
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(dir.Replace(from, to));
        }
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, file.Replace(from, to));
        }
    }

    public static void WaitForLine(string log, string text)
    {
        if (!HasLineWithin(log, text, Patience))
        {
            Assert.Fail($"the log file never got the line \"{text}\":\n{(File.Exists(log) ? ReadShared(log) : "(no log file)")}");
        }
    }

    public static void Retry(string log, string text, Action act)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            act();
            if (HasLineWithin(log, text, TimeSpan.FromSeconds(10)))
            {
                return;
            }
        }
        WaitForLine(log, text);
    }

    public static bool HasLineWithin(string log, string text, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (File.Exists(log) && ReadShared(log).Contains(text))
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    public static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    public static (int Width, int Height) Geometry(string window)
    {
        string text = XDoTool("getwindowgeometry", "--shell", window);
        int Read(string key) => int.Parse(text.Split('\n').First(l => l.StartsWith(key + "=")).Split('=')[1]);
        return (Read("WIDTH"), Read("HEIGHT"));
    }

    public static string XDoTool(params string[] args)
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
}
