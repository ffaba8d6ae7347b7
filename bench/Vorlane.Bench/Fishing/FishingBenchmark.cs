// Cost of one frame of the fishing game's motion: fish swimming their routes (a move towards the next point and
// a yaw turn every frame) and bullets flying with their edge rebound, against a plain loop that moves the very
// same transforms with the same arithmetic. The plain loop is the baseline; the goal is a ratio of at most 2 and
// an empty allocated column (a steady frame allocates nothing).
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Bench;

// Inside a Vorlane namespace "Engine" would name the namespace, not the frame loop.
using Engine = Vorlane.Engine.Engine;

[MemoryDiagnoser]
public class FishingBenchmark
{
    private const float FrameSeconds = 1f / 60;

    // Slow enough that no fish reaches the end of its route however long a run takes, so every measured frame
    // does the same work; the turn between two route points then lasts the whole run, the costly case.
    private const float SwimSpeed = 0.0005f;
    private const float BulletSpeed = 6f;
    private static readonly Vector3 Field = new(5.68f, 3.2f, 0);

    private BY_FishAction[] _fish = [];
    private Transform[] _fishBodies = [];
    private Vector2[] _aims = [];
    private float[] _turns = [];
    private float[] _fromAngles = [];
    private float[] _toAngles = [];
    private Transform[] _bullets = [];

    [Params(100, 300, 600)]
    public int FishCount { get; set; }

    [Params(50, 200)]
    public int BulletCount { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = new ManualClock(FrameSeconds);
        RandomSource.Shared = new RandomSource(24);
        var bridge = new SceneObject("Bridge");
        bridge.AddComponent<FishPool>();
        bridge.AddComponent<BY_KestrumToLua>();
        BY_FishAction.SetLayerWH(11.36f, 6.4f);
        BY_BulletAction.boundyPos = Field;
        var template = FishTemplate();
        var pool = bridge.GetComponent<FishPool>()!;
        Engine.Frame();
        _fish = new BY_FishAction[FishCount];
        _fishBodies = new Transform[FishCount];
        _aims = new Vector2[FishCount];
        _turns = new float[FishCount];
        _fromAngles = new float[FishCount];
        _toAngles = new float[FishCount];
        var random = RandomSource.Shared;
        for (int i = 0; i < FishCount; i++)
        {
            var fish = pool.SpawnFish(template, parent: null)!.SceneObject.GetComponent<BY_FishAction>()!;
            fish.Init(i);
            fish.moveSpeed = SwimSpeed;
            float y = random.Range(-3f, 3f);
            fish.AddMovePoint(-6f, y);
            fish.AddMovePoint(0, -y);
            fish.AddMovePoint(6f, y);
            fish.Move(2); // its turn's progress stays at 1 at this speed, so it turns every frame, as the loop does
            _fish[i] = fish;
            _fishBodies[i] = fish.mBody!;
            _aims[i] = fish.aimPos;
            _fromAngles[i] = random.Range(-180f, 180f);
            _toAngles[i] = random.Range(-180f, 180f);
        }
        _bullets = new Transform[BulletCount];
        for (int i = 0; i < BulletCount; i++)
        {
            var bullet = new SceneObject("Bullet" + i).AddComponent<BY_BulletAction>();
            bullet.speed = BulletSpeed;
            bullet.Transform.Position = new Vector3(random.Range(-5f, 5f), random.Range(-3f, 3f), 0);
            bullet.Transform.LocalEulerAngles = new Vector3(0, 0, random.Range(0f, 360f));
            _bullets[i] = bullet.Transform;
        }
        Engine.Frame();
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Reset();

    /// <summary>The same motion written as one loop over the same transforms.</summary>
    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        float step = SwimSpeed * FrameSeconds;
        for (int i = 0; i < _fish.Length; i++)
        {
            var transform = _fish[i].Transform;
            float turn = _turns[i];
            if (turn <= 1f)
            {
                float yaw = FishRoutes.LerpAngle(_fromAngles[i], _toAngles[i], turn);
                _fishBodies[i].LocalRotation = EulerAngles.ToRotation(new Vector3(0, -yaw, 0));
                _turns[i] = turn + step * 1.5f;
            }
            var p = transform.Position;
            var from = new Vector2(p.X, p.Y);
            var d = _aims[i] - from;
            float distance = d.Length();
            var to = distance <= step ? _aims[i] : from + d / distance * step;
            transform.Position = new Vector3(to, 0);
        }
        for (int i = 0; i < _bullets.Length; i++)
        {
            var bullet = _bullets[i];
            var p = bullet.Position;
            if (p.X <= -Field.X || p.X >= Field.X)
            {
                var angles = bullet.LocalEulerAngles;
                bullet.LocalEulerAngles = new Vector3(angles.X, angles.Y, 360f - angles.Z);
            }
            if (p.Y <= -Field.Y || p.Y >= Field.Y)
            {
                var angles = bullet.LocalEulerAngles;
                bullet.LocalEulerAngles = new Vector3(angles.X, angles.Y, 180f - angles.Z);
            }
            bullet.Position = new Vector3(Math.Clamp(p.X, -Field.X, Field.X), Math.Clamp(p.Y, -Field.Y, Field.Y), 0);
            bullet.Position += bullet.Up * (BulletSpeed * FrameSeconds);
        }
    }

    /// <summary>One engine frame: the fish and bullet components move themselves.</summary>
    [Benchmark]
    public void Components() => Engine.Frame();

    // A fish as the game's templates make one: a body that turns, a lock node with its two markers.
    private static SceneObject FishTemplate()
    {
        var fish = new SceneObject("Fish");
        fish.Transform.Position = new Vector3(5000, 0, 0);
        new SceneObject(FishPool.BodyName, fish.Transform);
        var lockNode = new SceneObject("LockNode", fish.Transform);
        new SceneObject("Self", lockNode.Transform).SetActive(false);
        new SceneObject("Other", lockNode.Transform).SetActive(false);
        fish.AddComponent<BY_FishAction>();
        return fish;
    }
}
