// Drives the built program in a real window as a person would: the X pointer and keyboard through xdotool,
// screenshots of the window through ImageMagick's import, and the log file to know what the scripts did.
// Points are in design pixels (1136x640) and scaled to the window's size.
using System.Diagnostics;

namespace Vorlane.App.Tests;

/// <summary>A running program in a window, with the pointer, keys, screenshots and its log file.</summary>
public sealed class WindowDriver : IDisposable
{
    /// <summary>How long a wait for the program or a tool may take before the test fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _program;
    private readonly System.Text.StringBuilder _output = new();
    private string? _window;
    private int _width = 1136;
    private int _height = 640;

    /// <summary>Starts the program with its data root in <paramref name="folder"/>/data for at most <paramref name="frames"/> frames.</summary>
    public WindowDriver(string folder, IEnumerable<string> args, int frames = 3000)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        DataFolder = Path.Combine(folder, "data");
        LogPath = Path.Combine(DataFolder, "outLog.txt");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in new[] { BuiltProgram.Path, "--data", DataFolder, "--frames", frames.ToString() }.Concat(args))
        {
            start.ArgumentList.Add(arg);
        }
        _program = Process.Start(start)!;
        _ = _program.StandardError.ReadToEndAsync();
        _program.OutputDataReceived += (_, e) =>
        {
            lock (_output)
            {
                _output.AppendLine(e.Data);
            }
        };
        _program.BeginOutputReadLine();
    }

    /// <summary>The data root the program was given.</summary>
    public string DataFolder { get; }

    /// <summary>The program's log file.</summary>
    public string LogPath { get; }

    /// <summary>Everything the log file holds so far; what the program printed when it keeps no log file (sample scenes).</summary>
    public string Log => File.Exists(LogPath) ? ReadShared(LogPath) : Output;

    /// <summary>What the program printed so far.</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>Waits until the log file holds the text, then finds and raises the window (once).</summary>
    public void WaitForLine(string text)
    {
        if (!HasLineWithin(text, Patience))
        {
            Assert.Fail($"the log file never got the line \"{text}\":\n{Log}");
        }
        if (_window == null)
        {
            _window = XDoTool("search", "--sync", "--onlyvisible", "--pid", _program.Id.ToString()).Split('\n')[0].Trim();
            XDoTool("windowraise", _window);
            string geometry = XDoTool("getwindowgeometry", "--shell", _window);
            int Read(string key) => int.Parse(geometry.Split('\n').First(l => l.StartsWith(key + "=")).Split('=')[1]);
            (_width, _height) = (Read("WIDTH"), Read("HEIGHT"));
        }
    }

    /// <summary>True when the log file holds the text within the limit.</summary>
    public bool HasLineWithin(string text, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (Log.Contains(text))
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>Repeats the act (a busy machine may lose the first) until the log holds the line, three tries of 10 s.</summary>
    public void Until(string line, Action act)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            act();
            if (HasLineWithin(line, TimeSpan.FromSeconds(10)))
            {
                return;
            }
        }
        WaitForLine(line);
    }

    /// <summary>Moves the pointer to a design point.</summary>
    public void MoveTo(int x, int y) =>
        XDoTool("mousemove", "--window", Window, (x * _width / 1136).ToString(), (y * _height / 640).ToString());

    /// <summary>Clicks the left button at a design point.</summary>
    public void Click(int x, int y)
    {
        MoveTo(x, y);
        Thread.Sleep(200);
        XDoTool("mousedown", "1");
        Thread.Sleep(200);
        XDoTool("mouseup", "1");
    }

    /// <summary>Presses at one design point, moves to the other in steps, holds, and releases.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY, int steps = 10, int holdMilliseconds = 200)
    {
        MoveTo(fromX, fromY);
        Thread.Sleep(150);
        XDoTool("mousedown", "1");
        Thread.Sleep(150);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(fromX + (toX - fromX) * i / steps, fromY + (toY - fromY) * i / steps);
            Thread.Sleep(40);
        }
        Thread.Sleep(holdMilliseconds);
        XDoTool("mouseup", "1");
    }

    /// <summary>Presses and releases a key (an X key name: "Escape", "Return", "BackSpace", "a").</summary>
    public void Key(string name)
    {
        XDoTool("windowfocus", Window);
        Thread.Sleep(200);
        XDoTool("keydown", name);
        Thread.Sleep(200);
        XDoTool("keyup", name);
    }

    /// <summary>Types text into the focused window.</summary>
    public void Type(string text)
    {
        XDoTool("windowfocus", Window);
        Thread.Sleep(200);
        XDoTool("type", "--delay", "80", text);
    }

    /// <summary>Saves what the window shows now as a PNG.</summary>
    public void Screenshot(string path)
    {
        Run("import", Patience, "-window", Window, path);
        Assert.True(File.Exists(path), $"no screenshot written to {path}");
    }

    /// <summary>
    /// Takes screenshots until <paramref name="problem"/> finds nothing wrong with one (it returns null then), for a
    /// few seconds at most: on a loaded machine what the log announces may reach the screen some frames later.
    /// Returns the last problem found, or null.
    /// </summary>
    public string? ScreenshotUntil(string path, Func<string, string?> problem, double seconds = 8)
    {
        var clock = Stopwatch.StartNew();
        string? found;
        do
        {
            Thread.Sleep(300);
            Screenshot(path);
            found = problem(path);
        }
        while (found != null && clock.Elapsed.TotalSeconds < seconds);
        return found;
    }

    /// <summary>Copies the built program's install data into <paramref name="folder"/>/app, for a test to change; returns the copy.</summary>
    public static string CopyInstall(string folder)
    {
        string appData = Path.Combine(folder, "app");
        CopyFolder(Path.Combine(Path.GetDirectoryName(BuiltProgram.Path)!, "appdata"), appData);
        return appData;
    }

    /// <summary>Copies a folder with everything in it (a copy of the install data a test may change).</summary>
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

    public void Dispose()
    {
        if (!_program.HasExited)
        {
            _program.Kill();
        }
        _program.Dispose();
    }

    private string Window => _window ?? throw new InvalidOperationException("wait for a log line before driving the window");

    /// <summary>Reads a file the program may still be writing.</summary>
    public static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private static string XDoTool(params string[] args) => Run("xdotool", Patience, args);

    private static string Run(string tool, TimeSpan limit, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill();
            Assert.Fail(tool + " " + string.Join(' ', args) + " did not finish");
        }
        return output.Result;
    }
}
