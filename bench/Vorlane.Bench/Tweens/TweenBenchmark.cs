// Cost of one frame with 10,000 running position tweens, against plain loops that lerp the same 10,000
// transforms back and forth by hand: the baseline keeps each transform's own time as a tween does, the second
// shares one time between all of them (the least work a loop can do). The ratio column is the tween engine's
// overhead; the allocated column must stay empty (a steady frame allocates nothing).
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;

namespace Vorlane.Bench;

// Inside a Vorlane namespace "Engine" would name the namespace, not the frame loop.
using Engine = Vorlane.Engine.Engine;

[MemoryDiagnoser]
public class TweenBenchmark
{
    private const int TweenCount = 10_000;
    private const float Seconds = 2f;
    private const float FrameSeconds = 1f / 60;

    private Transform[] _transforms = [];
    private Vector3[] _starts = [];
    private Vector3[] _ends = [];
    private float[] _times = [];
    private float _elapsed;

    [GlobalSetup]
    public void SetUp()
    {
        Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(FrameSeconds);
        _transforms = new Transform[TweenCount];
        _starts = new Vector3[TweenCount];
        _ends = new Vector3[TweenCount];
        _times = new float[TweenCount];
        for (int i = 0; i < TweenCount; i++)
        {
            _transforms[i] = new SceneObject("mover").Transform;
            _starts[i] = new Vector3(i, 0, 0);
            _ends[i] = new Vector3(i, 100, 0);
            _transforms[i].Position = _starts[i];
            // Endless back and forth, so every frame of the run has all of them moving.
            Tweening.Move(_transforms[i], _ends[i], Seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
        Engine.Frame(); // every tween takes its start values, so the measured frames only step
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Reset();

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        var transforms = _transforms;
        var times = _times;
        for (int i = 0; i < transforms.Length; i++)
        {
            float elapsed = times[i] += FrameSeconds;
            float cycle = elapsed / Seconds;
            int whole = (int)cycle;
            float t = cycle - whole;
            if ((whole & 1) == 1)
            {
                t = 1 - t;
            }
            transforms[i].Position = Vector3.Lerp(_starts[i], _ends[i], t);
        }
    }

    [Benchmark]
    public void PlainLoopSharedTime()
    {
        _elapsed += FrameSeconds;
        float cycle = _elapsed / Seconds;
        int whole = (int)cycle;
        float t = cycle - whole;
        if ((whole & 1) == 1)
        {
            t = 1 - t;
        }
        var transforms = _transforms;
        for (int i = 0; i < transforms.Length; i++)
        {
            transforms[i].Position = Vector3.Lerp(_starts[i], _ends[i], t);
        }
    }

    [Benchmark]
    public void TweenFrame() => Engine.Frame();
}
