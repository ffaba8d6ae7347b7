// Runs the scenarios that end the process's network loop, each in its own child process, so the
// loop keeps running for every other test of this process.
using System.Diagnostics;

namespace Vorlane.Net.Tests.io;

public sealed class OneWayTests
{
    [Theory]
    [InlineData("tcp-stop-all")] // the TCP launcher's StopAll
    [InlineData("websocket-stop-all")] // the WebSocket launcher's StopAll, which ends the shared loop
    [InlineData("queue-destroyed")] // the main-thread queue's start and destruction
    public async Task Scenario_passes_in_its_own_process(string scenario)
    {
        var assembly = typeof(OneWayTests).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [assembly, scenario])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        try
        {
            await child.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            child.Kill(entireProcessTree: true);
            Assert.Fail($"{scenario} did not finish");
        }
        Assert.True(child.ExitCode == 0, $"{scenario} exited {child.ExitCode}:\n{await errors}\n{await output}");
    }
}
