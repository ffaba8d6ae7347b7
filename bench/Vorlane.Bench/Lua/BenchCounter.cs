// The host object the binding benchmarks read and write from Lua.
namespace Vorlane.Bench.Lua;

public sealed class BenchCounter
{
    public double Value { get; set; }

    public static double Add(double a, double b) => a + b;
}
