// Turns the turntable (a wheel of numbered blocks about its local Y axis) lap by lap: an eased first lap, fast
// middle laps, slowing last two laps, and a last lap stretched by the blocks between the block under the
// pointer and the one the scripts named; the scripts hear the stop. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Spins the turntable to a block.</summary>
public sealed class Orvik_CircleRoller : Component
{
    /// <summary>Blocks on the wheel.</summary>
    [Field("_blockCount")]
    public int BlockCount { get; set; } = 12;

    /// <summary>Block to stop on.</summary>
    [Field("_finalNum")]
    public int FinalNum { get; set; } = 1;

    /// <summary>Degrees of one lap.</summary>
    [Field("_perRollAngle")]
    public int PerRollAngle { get; set; } = 360;

    /// <summary>Laps of a roll.</summary>
    [Field("_orgRollCount")]
    public int OrgRollCount { get; set; } = 4;

    /// <summary>Base speed, laps per second.</summary>
    [Field("_orgRollSpeed")]
    public float OrgRollSpeed { get; set; } = 1f;

    /// <summary>Speed factor of the middle laps.</summary>
    [Field("_orgMiddleSpeedMul")]
    public float OrgMiddleSpeedMul { get; set; } = 1f;

    /// <summary>Speed factor reached in the second-to-last lap.</summary>
    [Field("_orgLastSecondSpeedMul")]
    public float OrgLastSecondSpeedMul { get; set; } = 1f;

    /// <summary>Speed factor of the last lap.</summary>
    [Field("_orgEndSpeedMul")]
    public float OrgEndSpeedMul { get; set; } = 1f;

    /// <summary>Turning sense.</summary>
    [Field("_direct")]
    public Direction Direct { get; set; }

    /// <summary>Laps of the speed-up phase.</summary>
    [Field("_orgSpeedUpCount")]
    public int OrgSpeedUpCount { get; set; } = 1;

    /// <summary>0: an eased last lap; else a linear last lap whose speed follows this factor.</summary>
    [Field("_orgLastTMul")]
    public float OrgLastTMul { get; set; }

    /// <summary>Speed-up laps done.</summary>
    public int SpeedUpCount { get; private set; }

    /// <summary>Block under the pointer.</summary>
    public int CurrentNum { get; private set; } = 1;

    /// <summary>Degrees of one block, in whole degrees.</summary>
    public float DivideBlockAngle { get; private set; }

    /// <summary>Laps left.</summary>
    public int RollCount { get; private set; }

    /// <summary>Current speed.</summary>
    public float RollSpeed { get; private set; }

    /// <summary>Y angle at the start of the roll.</summary>
    public float OrgAngleY { get; private set; }

    /// <summary>Start angle of the current lap.</summary>
    public float TempBeginAngleY { get; private set; }

    /// <summary>End angle of the current lap.</summary>
    public float TempEndAngleY { get; private set; }

    /// <summary>Extra angle of the last lap.</summary>
    public float DeltaAngleY { get; private set; }

    /// <summary>Lap progress, 0..1.</summary>
    public float Interpolation { get; private set; }

    /// <summary>The wheel turns.</summary>
    public bool CanRoll { get; private set; }

    /// <summary>The roll switched to the speed-up mode.</summary>
    public bool IsTurnLBTable { get; private set; }

    /// <summary>Speed at the start of a speed-up lap.</summary>
    public float MarkRollSpeed { get; private set; }

    /// <summary>The speed-up phase runs.</summary>
    public bool IsSpeedUp { get; private set; }

    private Orvik_CircleAction? CircleAction { get; set; }

    private float Step => PerRollAngle * (Direct == Direction.anticlockwise ? -1f : 1f);

    // The angle last set, so that turns beyond a half turn read back as they were set.
    private float AngleY { get; set; }

    protected override void Awake()
    {
        Interpolation = 0f;
        DeltaAngleY = 0f;
        AngleY = Transform.LocalEulerAngles.Y;
        OrgAngleY = AngleY;
        TempBeginAngleY = OrgAngleY;
        TempEndAngleY = TempBeginAngleY + Step;
        RollCount = OrgRollCount;
        RollSpeed = OrgRollSpeed;
        CurrentNum = 1;
        DivideBlockAngle = BlockCount > 0 ? 360 / BlockCount : 0;
        CircleAction = SceneObject.GetComponent<Orvik_CircleAction>();
    }

    /// <summary>Starts a roll that stops on block n.</summary>
    public void OnStartRoll(int finalNum)
    {
        FinalNum = finalNum;
        CanRoll = true;
    }

    /// <summary>Switches a running roll to the speed-up mode, whose stop the scripts are not told of.</summary>
    public void OnStartRollToLBTurnTable()
    {
        IsTurnLBTable = true;
        IsSpeedUp = true;
        Interpolation = 0f;
        MarkRollSpeed = RollSpeed;
        RollCount = OrgRollCount - 1;
        SpeedUpCount++;
        float y = AngleY;
        TempBeginAngleY = y;
        TempEndAngleY = y - y % PerRollAngle + 2 * Step;
    }

    /// <summary>Ends a roll at once.</summary>
    public void OnStopCircleRoll()
    {
        ResetRoll();
        SetAngleY(LastLapDelta());
    }

    /// <summary>Hands a block action ("shake", "runOut", "runBack") to the turntable's action component.</summary>
    public void OnBlockAction(string action, float time)
    {
        if (CircleAction is not { } circleAction)
        {
            return;
        }
        switch (action)
        {
            case "shake":
                circleAction.OnShake(time);
                break;
            case "runOut":
                circleAction.OnRunOut(time);
                break;
            case "runBack":
                circleAction.OnRunBack(time);
                break;
        }
    }

    /// <summary>The extra angle of the last lap: the blocks from the one under the pointer to the final one.</summary>
    public float LastLapDelta()
    {
        int a = CurrentNum - FinalNum;
        if (Direct == Direction.clockwise && a < 0)
        {
            a += BlockCount;
        }
        else if (Direct == Direction.anticlockwise && a >= 0)
        {
            a -= BlockCount;
        }
        return a * DivideBlockAngle;
    }

    protected override void Update()
    {
        if (!CanRoll)
        {
            return;
        }
        Interpolation = MathF.Min(1f, Interpolation + Time.DeltaTime * RollSpeed);
        float p = Interpolation;
        float e = Ease(p);
        SetAngleY(TempBeginAngleY + e * (TempEndAngleY - TempBeginAngleY));
        if (Interpolation != 1f)
        {
            return;
        }
        int old = RollCount;
        RollCount--;
        if (RollCount == OrgRollCount || old == 3)
        {
            Interpolation = 0f;
        }
        else if (old == 2)
        {
            Interpolation = 0f;
            DeltaAngleY = LastLapDelta();
        }
        else if (old == 1)
        {
            Finish();
        }
        else
        {
            Interpolation = 0f;
            if (IsSpeedUp)
            {
                MarkRollSpeed = RollSpeed;
                SpeedUpCount++;
                if (SpeedUpCount >= OrgSpeedUpCount)
                {
                    IsSpeedUp = false;
                }
            }
        }
        TempBeginAngleY = OrgAngleY + (OrgRollCount - RollCount) * Step;
        TempEndAngleY = TempBeginAngleY + Step + DeltaAngleY;
    }

    // The eased lap progress and, for the next frame, the speed, by the laps left.
    private float Ease(float p)
    {
        float b = OrgRollSpeed;
        if (RollCount == OrgRollCount)
        {
            return Orvik_EaseFunc.QuadEaseIn(p);
        }
        switch (RollCount)
        {
            case 0:
                RollSpeed = b * OrgMiddleSpeedMul;
                return p;
            case 1 when OrgLastTMul == 0f:
                RollSpeed = b * OrgEndSpeedMul;
                return Orvik_EaseFunc.QuadEaseOut(p);
            case 1:
                RollSpeed = Orvik_EaseFunc.Lerp(b * OrgLastSecondSpeedMul, b * OrgEndSpeedMul, OrgLastTMul * p);
                return p;
            case 2:
                RollSpeed = Orvik_EaseFunc.Lerp(b * OrgMiddleSpeedMul, b * OrgLastSecondSpeedMul, p);
                return p;
            default:
                RollSpeed = IsSpeedUp && OrgSpeedUpCount != 0
                    ? Orvik_EaseFunc.Lerp(MarkRollSpeed, b * (OrgMiddleSpeedMul / OrgSpeedUpCount) * SpeedUpCount, p)
                    : b * OrgMiddleSpeedMul;
                return p;
        }
    }

    private void Finish()
    {
        if (!IsTurnLBTable)
        {
            CallLuaFunc.RaiseCircleRollFinish(Name);
        }
        ResetRoll();
    }

    private void ResetRoll()
    {
        CanRoll = false;
        OrgAngleY = AngleY;
        RollCount = OrgRollCount;
        RollSpeed = OrgRollSpeed;
        DeltaAngleY = 0f;
        Interpolation = 0f;
        SpeedUpCount = 0;
        IsSpeedUp = false;
        IsTurnLBTable = false;
        CurrentNum = FinalNum;
    }

    private void SetAngleY(float degrees)
    {
        AngleY = degrees;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
    }
}
