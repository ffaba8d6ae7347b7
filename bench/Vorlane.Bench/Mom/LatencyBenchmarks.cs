// Request-to-response latency with one request in flight, against a plain socket echo of the same payload.
// One request per iteration, so the percentile columns are percentiles of single round trips.
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Vorlane.Bench.Mom;

[Config(typeof(LatencyConfig))]
public class LatencyBenchmarks
{
    private EchoRig? _rig;

    [Params(16, 1024)]
    public int Payload { get; set; }

    [GlobalSetup]
    public void Setup() => _rig = new EchoRig(Payload);

    [GlobalCleanup]
    public void Cleanup() => _rig?.Dispose();

    [Benchmark(Baseline = true, Description = "raw socket echo")]
    public void RawEcho() => _rig!.Raw.Echo(_rig.Payload, 1);

    [Benchmark(Description = "message request")]
    public void MessageRequest() => _rig!.Message.Request(_rig.Payload, 1, 1);

    private sealed class LatencyConfig : ManualConfig
    {
        public LatencyConfig()
        {
            AddJob(Job.Default
                .WithLaunchCount(1)
                .WithWarmupCount(50)
                .WithIterationCount(2000)
                .WithInvocationCount(1)
                .WithUnrollFactor(1)
                .WithId("OneInFlight"));
            AddColumn(StatisticColumn.P50, new PercentileColumn(99));
            AddDiagnoser(BenchmarkDotNet.Diagnosers.MemoryDiagnoser.Default);
            WithOptions(ConfigOptions.DisableOptimizationsValidator);
        }
    }
}
