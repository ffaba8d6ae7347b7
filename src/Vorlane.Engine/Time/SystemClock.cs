// Wall-clock time source for the running program.
using System.Diagnostics;

namespace Vorlane.Engine;

/// <summary>Reads a monotonic stopwatch.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    /// <inheritdoc />
    public double Now => _watch.Elapsed.TotalSeconds;
}
