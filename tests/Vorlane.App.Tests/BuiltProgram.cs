// Finds and starts the built program (the same configuration as this test assembly) as a child process.
using System.Diagnostics;

namespace Vorlane.App.Tests;

/// <summary>Runs <c>dotnet Vorlane.App.dll</c> from the program's own build folder.</summary>
internal static class BuiltProgram
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>Path of Vorlane.App.dll under src/Vorlane.App/bin, found from the solution folder.</summary>
    public static string Path
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            string framework = here.Name;
            string configuration = here.Parent!.Name;
            for (var folder = here; folder != null; folder = folder.Parent)
            {
                if (File.Exists(System.IO.Path.Combine(folder.FullName, "Vorlane.sln")))
                {
                    string dll = System.IO.Path.Combine(folder.FullName, "src", "Vorlane.App", "bin", configuration, framework, "Vorlane.App.dll");
                    Assert.True(File.Exists(dll), $"the program is not built: {dll} is missing");
                    return dll;
                }
            }
            Assert.Fail($"no Vorlane.sln above {here.FullName}");
            return "";
        }
    }

    /// <summary>Runs the program with the arguments; returns its exit code and what it wrote to standard error.</summary>
    public static (int ExitCode, string Errors) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the program did not finish within {Limit.TotalSeconds} s");
        }
        process.WaitForExit();
        output.Wait();
        return (process.ExitCode, errors.Result);
    }
}
