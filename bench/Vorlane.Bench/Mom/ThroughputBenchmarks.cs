// Pipelined request throughput and allocations per message, against a plain socket echo of the same payloads:
// each operation is one message out and its answer back, with up to a whole batch (at most 1 MB) in flight at once.
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Vorlane.Bench.Mom;

[Config(typeof(ThroughputConfig))]
public class ThroughputBenchmarks
{
    /// Messages per measured batch.
    private const int Batch = 256;

    /// Bytes of requests in flight at most: large payloads keep fewer in flight, so no side stalls on a full window.
    private const int BytesInFlight = 1 << 20;

    private EchoRig? _rig;

    [Params(16, 1024, 4095, 65536)]
    public int Payload { get; set; }

    [GlobalSetup]
    public void Setup() => _rig = new EchoRig(Payload);

    [GlobalCleanup]
    public void Cleanup() => _rig?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Batch, Description = "raw socket echo")]
    public void RawEcho() => _rig!.Raw.Echo(_rig.Payload, Batch);

    [Benchmark(OperationsPerInvoke = Batch, Description = "message request")]
    public void MessageRequest() => _rig!.Message.Request(_rig.Payload, Batch, Math.Clamp(BytesInFlight / Payload, 1, Batch));

    private sealed class ThroughputConfig : ManualConfig
    {
        public ThroughputConfig()
        {
            AddJob(Job.ShortRun.WithId("Pipelined"));
            AddDiagnoser(BenchmarkDotNet.Diagnosers.MemoryDiagnoser.Default);
            WithOptions(ConfigOptions.DisableOptimizationsValidator);
        }
    }
}
