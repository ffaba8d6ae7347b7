// Moves and scales the whole turntable in (to its aim place and size) and out (back), fast at first and
// settling exponentially, one step per frame. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Moves the turntable in and out.</summary>
public sealed class Orvik_CircleMotion : Component
{
    /// <summary>Frame step the move speed is measured in: one frame at 60 per second.</summary>
    public const float FrameStep = 0.016f;

    /// <summary>Place when out.</summary>
    public Vector3 OrgPos { get; private set; }

    /// <summary>Size when out.</summary>
    public Vector3 OrgScale { get; private set; }

    /// <summary>Place when in.</summary>
    [Field("aimPos")]
    public Vector3 AimPos { get; set; }

    /// <summary>Size when in.</summary>
    [Field("aimScale")]
    public Vector3 AimScale { get; set; } = Vector3.One;

    /// <summary>Progress step per frame.</summary>
    public float MoveSpeed { get; set; } = 1f;

    /// <summary>A move runs.</summary>
    public bool Moving { get; private set; }

    private Vector3 FromPos { get; set; }

    private Vector3 FromScale { get; set; }

    private Vector3 ToPos { get; set; }

    private Vector3 ToScale { get; set; }

    private float T { get; set; }

    protected override void Start()
    {
        float factor = Orvik_Tool.GetScaleFactor();
        Transform.LocalScale *= factor;
        AimScale *= factor;
        OrgPos = Transform.LocalPosition;
        OrgScale = Transform.LocalScale;
        MoveSpeed = 1f;
    }

    /// <summary>Moves in over about the given seconds.</summary>
    public void In(float seconds) => Begin(OrgPos, OrgScale, AimPos, AimScale, seconds);

    /// <summary>Moves out over about the given seconds.</summary>
    public void Out(float seconds) => Begin(AimPos, AimScale, OrgPos, OrgScale, seconds);

    protected override void Update()
    {
        if (!Moving)
        {
            return;
        }
        if (T >= 1f)
        {
            Moving = false;
            Transform.LocalPosition = ToPos;
            Transform.LocalScale = ToScale;
            return;
        }
        T += MoveSpeed;
        float e = T >= 1f ? 1f : Orvik_EaseFunc.ExpoEaseOut(T);
        Transform.LocalPosition = Vector3.Lerp(FromPos, ToPos, e);
        Transform.LocalScale = Vector3.Lerp(FromScale, ToScale, e);
    }

    private void Begin(Vector3 fromPos, Vector3 fromScale, Vector3 toPos, Vector3 toScale, float seconds)
    {
        (FromPos, FromScale, ToPos, ToScale) = (fromPos, fromScale, toPos, toScale);
        T = 0f;
        MoveSpeed = 1f / seconds * FrameStep;
        Moving = true;
    }
}
