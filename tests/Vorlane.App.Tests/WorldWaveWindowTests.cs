// The world sample in a real window: a perspective camera over sprites and a line, a panel drawn by that camera,
// a title strip over the screen. Switching the wave on (the W key) changes the camera's picture where it has
// edges and leaves the title strip and the flat background as they were.
using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;

namespace Vorlane.App.Tests;

public sealed class WorldWaveWindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Design-area boxes (left, top, right, bottom; top-left origin).
    private static readonly (int Left, int Top, int Right, int Bottom) Scene = (330, 170, 800, 350);
    private static readonly (int Left, int Top, int Right, int Bottom) Title = (0, 0, 1136, 58);
    private static readonly (int Left, int Top, int Right, int Bottom) Sky = (850, 380, 1120, 620);

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-world-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheWaveChangesTheCamerasPictureAndNothingElse()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: run the tests through ./test.sh (it starts a virtual display) or under xvfb-run");
        string off = Path.Combine(_folder, "off.png");
        var (exitCode, errors) = BuiltProgram.Run("--scene", "World", "--frames", "30", "--screenshot", off, "--data", Path.Combine(_folder, "data"));
        Assert.True(exitCode == 0 && File.Exists(off), $"exit code {exitCode}: {errors}");
        string on = Path.Combine(_folder, "on.png");
        string output = RunWithWave(on);

        var a = Read(off);
        var b = Read(on);
        Assert.True(Changed(a, b, Scene) > 500, "the wave did not move the scene");
        Assert.Equal(0, Changed(a, b, Title));
        Assert.Equal(0, Changed(a, b, Sky));
        Assert.True(Count(Scene, (x, y) => a[x, y].G > a[x, y].R + 40) > 2000, "the grass is not drawn");
        Assert.DoesNotContain("[Error]", output);
    }

    // Starts the program on the sample, presses W until it says the wave is on, and lets it finish its frames.
    private string RunWithWave(string screenshot)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in new[] { BuiltProgram.Path, "--scene", "World", "--frames", "600", "--screenshot", screenshot, "--data", Path.Combine(_folder, "data2") })
        {
            start.ArgumentList.Add(arg);
        }
        var lines = new ConcurrentQueue<string>();
        using var program = Process.Start(start)!;
        program.OutputDataReceived += (_, e) => { if (e.Data != null) { lines.Enqueue(e.Data); } };
        program.ErrorDataReceived += (_, e) => { if (e.Data != null) { lines.Enqueue(e.Data); } };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        try
        {
            Assert.True(WaitFor(lines, "world: ready", Patience), "the sample never said it was ready:\n" + string.Join('\n', lines));
            string window = XDo.WindowOf(program);
            for (int attempt = 0; attempt < 5 && !lines.Any(l => l.Contains("world: wave on")); attempt++)
            {
                XDo.Run("windowfocus", window);
                Thread.Sleep(200);
                XDo.Run("keydown", "w");
                Thread.Sleep(200);
                XDo.Run("keyup", "w");
                WaitFor(lines, "world: wave on", TimeSpan.FromSeconds(3));
            }
            Assert.True(lines.Any(l => l.Contains("world: wave on")), "the W key never switched the wave on:\n" + string.Join('\n', lines));
            Assert.True(program.WaitForExit(Patience), "the program did not finish its frames");
            program.WaitForExit();
        }
        finally
        {
            if (!program.HasExited)
            {
                program.Kill(entireProcessTree: true);
            }
        }
        Assert.True(File.Exists(screenshot), "no screenshot:\n" + string.Join('\n', lines));
        return string.Join('\n', lines);
    }

    private static bool WaitFor(ConcurrentQueue<string> lines, string text, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (lines.Any(l => l.Contains(text)))
            {
                return true;
            }
            Thread.Sleep(100);
        }
        return false;
    }

    private static Color[,] Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var pixels = new Color[1136, 640];
            for (int x = 0; x < 1136; x++)
            {
                for (int y = 0; y < 640; y++)
                {
                    pixels[x, y] = Raylib.GetImageColor(image, x * image.Width / 1136, y * image.Height / 640);
                }
            }
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static int Changed(Color[,] a, Color[,] b, (int Left, int Top, int Right, int Bottom) box) =>
        Count(box, (x, y) => Math.Abs(a[x, y].R - b[x, y].R) + Math.Abs(a[x, y].G - b[x, y].G) + Math.Abs(a[x, y].B - b[x, y].B) > 24);

    private static int Count((int Left, int Top, int Right, int Bottom) box, Func<int, int, bool> test)
    {
        int count = 0;
        for (int x = box.Left; x < box.Right; x++)
        {
            for (int y = box.Top; y < box.Bottom; y++)
            {
                if (test(x, y))
                {
                    count++;
                }
            }
        }
        return count;
    }
}
