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
    private RawEchoServer? _rawServer;
    private RawEchoClient? _raw;
    private FramedEchoServer? _framedServer;
    private MomEchoClient? _mom;
    private byte[] _payload = [];

    [Params(16, 1024)]
    public int Payload { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _payload = new byte[Payload];
        new Random(Payload).NextBytes(_payload);
        _rawServer = new RawEchoServer();
        _raw = new RawEchoClient(_rawServer.Port);
        _framedServer = new FramedEchoServer();
        _mom = new MomEchoClient(_framedServer.Port);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _mom?.Dispose();
        _raw?.Dispose();
        _framedServer?.Dispose();
        _rawServer?.Dispose();
    }

    [Benchmark(Baseline = true, Description = "raw socket echo")]
    public void RawEcho() => _raw!.Echo(_payload, 1);

    [Benchmark(Description = "message request")]
    public void MessageRequest() => _mom!.Request(_payload, 1, 1);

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
