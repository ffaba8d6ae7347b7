// One coin of a burst: it springs from the base point to a random burst point (growing and tinting), rests,
// then on its cue flies into the aim point (pulling back first), runs its arrival action once and goes back to
// the module's pool. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.ReelSlot;

/// <summary>Motion of one coin.</summary>
public sealed class Orvik_CoinMotion : Component
{
    private const string TintProperty = "_TintColor";
    private Material? _material;

    /// <summary>Local scale at the start.</summary>
    [Field("_scale1")]
    public Vector3 Scale1 { get; set; } = Vector3.One;

    /// <summary>Local scale at the end of the burst.</summary>
    [Field("_scale2")]
    public Vector3 Scale2 { get; set; } = Vector3.One;

    /// <summary>Local scale at the end of the flight.</summary>
    [Field("_scale3")]
    public Vector3 Scale3 { get; set; } = Vector3.One;

    /// <summary>Tint at the start of the burst.</summary>
    [Field("_baseColor")]
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>Tint at the end of the burst.</summary>
    [Field("_aimColor")]
    public Color AimColor { get; set; } = Color.White;

    /// <summary>Burst progress per second.</summary>
    [Field("_expandSpeed")]
    public float ExpandSpeed { get; set; } = 1f;

    /// <summary>Shortest burst distance.</summary>
    [Field("_expandLenghtMin")]
    public float ExpandLengthMin { get; set; }

    /// <summary>Longest burst distance.</summary>
    [Field("_expandLenghtMax")]
    public float ExpandLengthMax { get; set; }

    /// <summary>Flight progress per second.</summary>
    [Field("_moveSpeed")]
    public float MoveSpeed { get; set; } = 1f;

    /// <summary>Start point of the running phase.</summary>
    public Vector3 BasePos { get; private set; }

    /// <summary>The final aim point.</summary>
    public Vector3 AimPos { get; private set; }

    /// <summary>End point of the running phase.</summary>
    public Vector3 CurAimPos { get; private set; }

    /// <summary>Progress of the running phase, 0..1.</summary>
    public float T { get; private set; }

    /// <summary>The burst phase runs.</summary>
    public bool Expanding { get; private set; }

    /// <summary>The flight phase runs.</summary>
    public bool Moving { get; private set; }

    /// <summary>Random draws of the burst; the shared source unless a test gives its own.</summary>
    public RandomSource Random { get; set; } = RandomSource.Shared;

    /// <summary>The coin's material: its renderer's (or its picture's), found on first use.</summary>
    public Material? Material => _material ??= SceneObject.GetComponent<Renderer>()?.Material ?? OwnGraphicMaterial();

    private Action? ArrivalAction { get; set; }

    /// <summary>Starts the burst from the base point towards a random point above it.</summary>
    public void Expand(Vector3 basePos, Vector3 aimPos, Action? action)
    {
        Expanding = true;
        Moving = false;
        Transform.LocalPosition = basePos;
        Transform.LocalScale = Scale1;
        Material?.SetColor(TintProperty, BaseColor);
        ArrivalAction = action;
        BasePos = basePos;
        AimPos = aimPos;
        float angle = Random.Range(-45, 224) * MathF.PI / 180f;
        float distance = Random.Range(ExpandLengthMin, ExpandLengthMax);
        CurAimPos = new Vector3(basePos.X + distance * MathF.Cos(angle), basePos.Y + distance * MathF.Sin(angle) + 40f, 0f);
        T = 0f;
    }

    /// <summary>Starts the flight from the burst point into the aim point.</summary>
    public void Motion()
    {
        Expanding = false;
        Moving = true;
        T = 0f;
        BasePos = CurAimPos;
        CurAimPos = AimPos;
    }

    protected override void Update()
    {
        if (Expanding)
        {
            T += Time.DeltaTime * ExpandSpeed;
            if (T >= 1f)
            {
                Expanding = false;
                T = 1f;
                return;
            }
            float e = Orvik_EaseFunc.BackEaseOut(T);
            Transform.LocalScale = Scale1 + e * (Scale2 - Scale1);
            Transform.LocalPosition = BasePos + e * (CurAimPos - BasePos);
            var tint = Vector4.Lerp(BaseColor.ToVector4(), AimColor.ToVector4(), Math.Clamp(e, 0f, 1f));
            Material?.SetColor(TintProperty, Color.FromVector4(tint));
        }
        else if (Moving)
        {
            T += Time.DeltaTime * MoveSpeed;
            if (T >= 1f)
            {
                T = 1f;
                var action = ArrivalAction;
                ArrivalAction = null;
                action?.Invoke();
                Moving = false;
                Orvik_GameManager.inst?.RemoveObjectToPool(SceneObject, keepParent: false);
                return;
            }
            float e = Orvik_EaseFunc.BackEaseIn(T);
            Transform.LocalScale = Scale2 + e * (Scale3 - Scale2);
            Transform.LocalPosition = BasePos + e * (CurAimPos - BasePos);
        }
    }

    private Material? OwnGraphicMaterial()
    {
        if (SceneObject.GetComponent<Graphic>() is not { } graphic)
        {
            return null;
        }
        graphic.Material = graphic.Material is { } shared ? new Material(shared) : null;
        return graphic.Material;
    }
}
