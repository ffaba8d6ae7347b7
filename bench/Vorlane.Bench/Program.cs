// Benchmark runner: picks benchmarks by the BenchmarkDotNet switcher.
using BenchmarkDotNet.Running;

namespace Vorlane.Bench;

public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
