// Cost of one engine frame with 10,000 updating components, against a plain loop that calls
// the same virtual update 10,000 times. The ratio column is the engine's overhead per frame.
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
        Engine.Frame(); // runs the start calls, so every frame after this only updates
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Reset();

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        var spinners = _spinners;
        for (int i = 0; i < spinners.Length; i++)
        {
            spinners[i].CallUpdate();
        }
    }

    [Benchmark]
    public void EngineFrame() => Engine.Frame();

    public sealed class Spinner : Component
    {
        public int Turns { get; private set; }

        public void CallUpdate() => Update();

        protected override void Update() => Turns++;
    }
}
