// Cost of one engine frame with 10,000 updating components, against three plain loops over the same update:
// a sealed call (inlined: the floor), a virtual call over the very same objects (what a frame loop must at
// least pay) and a virtual call over components allocated back to back (what memory layout alone costs).
// The sealed loop is the baseline; the engine's overhead over the virtual loop is the ratio of the two ratios.
using BenchmarkDotNet.Attributes;
using Vorlane.Engine;

namespace Vorlane.Bench;

// Inside a Vorlane namespace "Engine" would name the namespace, not the frame loop.
using Engine = Vorlane.Engine.Engine;

[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int ObjectCount = 10_000;

    private Spinner[] _spinners = [];
    private Counter[] _counters = [];
    private Counter[] _contiguous = [];

    [GlobalSetup]
    public void SetUp()
    {
        Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(1.0 / 60);
        _spinners = new Spinner[ObjectCount];
        for (int i = 0; i < ObjectCount; i++)
        {
            _spinners[i] = new SceneObject("spinner").AddComponent<Spinner>();
        }
        // Typed by the open base, so the compiler cannot know the exact type and the call stays virtual.
        _counters = [.. _spinners];
        // Components alone, allocated one after another: neighbours in memory, no objects or transforms between.
        _contiguous = new Counter[ObjectCount];
        for (int i = 0; i < ObjectCount; i++)
        {
            _contiguous[i] = new Spinner();
        }
        Engine.Frame(); // runs the start calls, so every frame after this only updates
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Reset();

    [Benchmark(Baseline = true)]
    public void SealedLoop()
    {
        var spinners = _spinners;
        for (int i = 0; i < spinners.Length; i++)
        {
            spinners[i].CallSealed();
        }
    }

    [Benchmark]
    public void VirtualLoop()
    {
        var counters = _counters;
        for (int i = 0; i < counters.Length; i++)
        {
            counters[i].CallVirtual();
        }
    }

    [Benchmark]
    public void VirtualLoopContiguous()
    {
        var counters = _contiguous;
        for (int i = 0; i < counters.Length; i++)
        {
            counters[i].CallVirtual();
        }
    }

    [Benchmark]
    public void EngineFrame() => Engine.Frame();

    /// <summary>Calls the update through the base type, so the call stays virtual.</summary>
    public abstract class Counter : Component
    {
        public void CallVirtual() => Update();
    }

    public sealed class Spinner : Counter
    {
        public int Turns { get; private set; }

        public void CallSealed() => Update();

        protected override void Update() => Turns++;
    }
}
