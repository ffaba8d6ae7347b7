// Moves the turntable's blocks: a shake (each block jitters in X and Z around its place for a while), and a
// run out along each block's own Y and back. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Block actions of the turntable.</summary>
public sealed class Orvik_CircleAction : Component
{
    private float[] _shakeTimers = [];

    /// <summary>The blocks.</summary>
    [Field("blocks")]
    public Transform?[] Blocks { get; set; } = [];

    /// <summary>Seconds one jitter of a block lasts.</summary>
    [Field("shakeTime")]
    public float ShakeTime { get; set; } = 0.2f;

    /// <summary>Largest jitter offset per axis.</summary>
    [Field("shakeAmount")]
    public float ShakeAmount { get; set; } = 0.4f;

    /// <summary>How far a block runs out along its Y.</summary>
    [Field("translateY")]
    public float TranslateY { get; set; }

    /// <summary>Where each block rests, in its parent's space.</summary>
    public Vector3 OrgPos { get; private set; }

    /// <summary>Random jitter; the shared source unless a test gives its own.</summary>
    public RandomSource Random { get; set; } = RandomSource.Shared;

    private float CurShakeTotalTime { get; set; }

    private float ShakeTotalTime { get; set; }

    private float CurRunOutTime { get; set; }

    private float RunOutTime { get; set; }

    private float CurRunBackTime { get; set; }

    private float RunBackTime { get; set; }

    /// <summary>A shake runs.</summary>
    public bool CanShake { get; private set; }

    /// <summary>A run out runs.</summary>
    public bool CanRunOut { get; private set; }

    /// <summary>A run back runs.</summary>
    public bool CanRunBack { get; private set; }

    protected override void Start()
    {
        OrgPos = Vector3.Zero;
        _shakeTimers = Blocks.Select(_ => ShakeTime).ToArray();
    }

    /// <summary>Shakes the blocks for the given seconds.</summary>
    public void OnShake(float time)
    {
        ShakeTotalTime = time;
        CurShakeTotalTime = 0f;
        CanShake = true;
    }

    /// <summary>Runs the blocks out over the given seconds.</summary>
    public void OnRunOut(float time)
    {
        RunOutTime = time;
        CurRunOutTime = 0f;
        CanRunOut = true;
        CanRunBack = false;
    }

    /// <summary>Runs the blocks back over the given seconds.</summary>
    public void OnRunBack(float time)
    {
        RunBackTime = time;
        CurRunBackTime = 0f;
        CanRunBack = true;
        CanRunOut = false;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (CanShake)
        {
            Shake(dt);
        }
        if (CanRunOut)
        {
            CurRunOutTime += dt;
            float t = RunOutTime > 0f ? Math.Min(1f, CurRunOutTime / RunOutTime) : 1f;
            PlaceAlongY(Orvik_EaseFunc.Lerp(0f, TranslateY, t));
            CanRunOut = t < 1f;
        }
        if (CanRunBack)
        {
            CurRunBackTime += dt;
            float t = RunBackTime > 0f ? Math.Min(1f, CurRunBackTime / RunBackTime) : 1f;
            PlaceAlongY(TranslateY - Orvik_EaseFunc.Lerp(0f, TranslateY, t));
            CanRunBack = t < 1f;
        }
    }

    private void Shake(float dt)
    {
        CurShakeTotalTime += dt;
        bool over = CurShakeTotalTime >= ShakeTotalTime;
        for (int i = 0; i < Blocks.Length && i < _shakeTimers.Length; i++)
        {
            if (Blocks[i] is not { IsAlive: true } block)
            {
                continue;
            }
            if (!over && _shakeTimers[i] > 0f)
            {
                var offset = new Vector3(Random.Range(-ShakeAmount, ShakeAmount), 0f, Random.Range(-ShakeAmount, ShakeAmount));
                block.Position += offset;
                _shakeTimers[i] -= dt;
            }
            else
            {
                block.LocalPosition = OrgPos;
                _shakeTimers[i] = ShakeTime;
            }
        }
        CanShake = !over;
    }

    private void PlaceAlongY(float distance)
    {
        foreach (var block in Blocks)
        {
            if (block is { IsAlive: true })
            {
                block.LocalPosition = OrgPos;
                block.Position += block.Up * distance;
            }
        }
    }
}
