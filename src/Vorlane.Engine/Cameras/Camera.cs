// A camera: how the world is seen (orthographic or perspective, clip planes), where the picture goes (viewport
// rect of the screen or a render texture) and what it holds (culling mask, clear mode). Cameras composite by depth.
// Main thread; registered with the list of cameras while enabled.
using System.Numerics;

namespace Vorlane.Engine;

/// <summary>Looks at the world from its object's position along its forward axis.</summary>
public sealed partial class Camera : Component
{
    private static readonly List<Camera> _enabled = [];
    private static readonly List<Camera> _byDepth = [];
    private static bool _orderChanged;

    private float _orthographicSize = CameraSettings.OrthographicSize;
    private float _fieldOfView = CameraSettings.FieldOfView;
    private float _depth;
    private Rect _rect = new(0, 0, 1, 1);

    /// <summary>True for a parallel projection, false for a perspective one.</summary>
    [Field("orthographic")]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units; must be above zero.</summary>
    [Field("orthographicSize")]
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = Checked(value, _orthographicSize, "orthographic size", positive: true);
    }

    /// <summary>Vertical field of view of a perspective view, in degrees (kept within 0.01..179).</summary>
    [Field("fieldOfView")]
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(Checked(value, _fieldOfView, "field of view", positive: true), 0.01f, 179f);
    }

    /// <summary>Distance to the near clip plane.</summary>
    [Field("nearClipPlane")]
    public float NearClipPlane { get; set; } = CameraSettings.NearClipPlane;

    /// <summary>Distance to the far clip plane.</summary>
    [Field("farClipPlane")]
    public float FarClipPlane { get; set; } = CameraSettings.FarClipPlane;

    /// <summary>Drawing order among cameras: lower depth draws first, higher on top.</summary>
    [Field("depth")]
    public float Depth
    {
        get => _depth;
        set
        {
            if (_depth != value)
            {
                _depth = value;
                _orderChanged = true;
            }
        }
    }

    /// <summary>What the camera does to its target before drawing.</summary>
    [Field("clearMode")]
    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Skybox;

    /// <summary>Colour the target is filled with when the clear mode asks for it.</summary>
    [Field("backgroundColor")]
    public Color BackgroundColor { get; set; } = CameraSettings.BackgroundColor;

    /// <summary>Layers the camera draws, one bit per layer (bit n for layer n); all of them by default.</summary>
    [Field("cullingMask")]
    public int CullingMask { get; set; } = -1;

    /// <summary>The part of the target drawn into, in viewport units (0..1, origin bottom-left); kept within 0..1.</summary>
    [Field("rect")]
    public Rect Rect
    {
        get => _rect;
        set
        {
            if (!float.IsFinite(value.X + value.Y + value.Width + value.Height))
            {
                EngineLog.Error($"Camera '{Name}': viewport rect {value} is not usable; kept {_rect}.");
                return;
            }
            var min = Vector2.Clamp(value.Min, Vector2.Zero, Vector2.One);
            var max = Vector2.Clamp(value.Max, Vector2.Zero, Vector2.One);
            _rect = Rect.FromMinMax(min, Vector2.Max(min, max));
        }
    }

    /// <summary>The render texture the camera draws into; null draws to the screen.</summary>
    [Field("targetTexture")]
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The enabled camera tagged "MainCamera" that was enabled first, or null.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in _enabled)
            {
                if (camera.IsAlive && camera.Tag == CameraSettings.MainCameraTag)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>Enabled cameras in drawing order: by depth, cameras of equal depth in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras
    {
        get
        {
            if (_orderChanged)
            {
                _byDepth.Clear();
                _byDepth.AddRange(_enabled);
                // A stable sort: equal depths keep their enable order.
                var sorted = _byDepth.OrderBy(camera => camera._depth).ToArray();
                _byDepth.Clear();
                _byDepth.AddRange(sorted);
                _orderChanged = false;
            }
            return _byDepth;
        }
    }

    /// <summary>The camera on the first active object with that tag, or null.</summary>
    public static Camera? FindByTag(string tag)
    {
        foreach (var camera in _enabled)
        {
            if (camera.IsAlive && camera.SceneObject.ActiveInHierarchy && camera.Tag == tag)
            {
                return camera;
            }
        }
        return SceneObject.FindWithTag(tag)?.GetComponent<Camera>();
    }

    /// <summary>Whether the camera draws objects on <paramref name="layer"/> (0..31).</summary>
    public bool SeesLayer(int layer) => layer is >= 0 and < Layers.Count && (CullingMask & (1 << layer)) != 0;

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (!_enabled.Contains(this))
        {
            _enabled.Add(this);
            _orderChanged = true;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        if (_enabled.Remove(this))
        {
            _orderChanged = true;
        }
    }

    internal static void ResetAll()
    {
        _enabled.Clear();
        _byDepth.Clear();
        _orderChanged = false;
    }

    private float Checked(float value, float current, string what, bool positive)
    {
        if (float.IsFinite(value) && (!positive || value > 0))
        {
            return value;
        }
        EngineLog.Error($"Camera '{Name}': {what} {value} is not usable; kept {current}.");
        return current;
    }
}
