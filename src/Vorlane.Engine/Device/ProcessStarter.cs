// Starts system programs as child processes: no shell, each argument handed over as it is. Any thread.
using System.Diagnostics;

namespace Vorlane.Engine;

/// <summary>Starts a program directly, with an argument list.</summary>
public sealed class ProcessStarter : IProgramStarter
{
    public void Start(string program, IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start);
    }
}
