// The root component of the monster game's scene: it publishes the scene's fixed nodes, cameras and canvases
// to the scripts and to the game's other components. The scene template (or the game's start-up) fills the
// fields; this class only reads and marks the scene. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Access point of the monster game's scene.</summary>
public partial class DGS_GlobalMgr : Component
{
    /// <summary>How far each model camera stands from the one handed out before it.</summary>
    public const float ModelCameraStep = 5f;

    /// <summary>Where model cameras start: far to the side of the battle scene.</summary>
    public static readonly Vector3 ModelCameraStart = new(5000, 0, 0);

    [Field] public Transform? m_gameMain;
    [Field] public Camera? m_mainCamera;
    [Field] public Camera? m_uiCamera2d;
    [Field] public Camera? m_uiCamera3d;
    [Field] public Canvas? m_uiCanvas2d;
    [Field] public Canvas? m_uiCanvas3d;
    [Field] public Transform? m_uiMain2d;
    [Field] public Transform? m_uiFx2d;
    [Field] public Transform? m_fbx;
    [Field] public Transform? m_fx;
    [Field] public Transform? m_skill;
    [Field] public Transform? m_pool;
    [Field] public Transform? m_preview;
    public bool m_showDebug;
    public bool m_isCallbackLocal;
    [Field] public Transform? m_desktop;
    [Field] public Transform? m_root;
    public Vector3 m_modelCameraPos = ModelCameraStart;
    public int m_hallQualityLevel;

    /// <summary>The component that woke last; kept after it is destroyed.</summary>
    public static DGS_GlobalMgr? Instance { get; set; }

    public Transform? GameMain => m_gameMain;

    public Camera? MainCamera => m_mainCamera;

    public Camera? UICamra2D => m_uiCamera2d;

    public Canvas? UICanvas2D => m_uiCanvas2d;

    public Transform? UIMain2D => m_uiMain2d;

    public Transform? UIFX2D => m_uiFx2d;

    public Transform? Desktop => m_desktop;

    public Transform? Root => m_root;

    public Transform? FBX => m_fbx;

    public Transform? FX => m_fx;

    public Transform? Skill => m_skill;

    public Transform? Pool => m_pool;

    public Transform? Preview => m_preview;

    public bool ShowDebug
    {
        get => m_showDebug;
        set => m_showDebug = value;
    }

    public bool IsCallbackLocal
    {
        get => m_isCallbackLocal;
        set => m_isCallbackLocal = value;
    }

    /// <summary>Advances the model-camera position by one step and returns it: each caller gets a fresh spot.</summary>
    public Vector3 ModelCameraPos
    {
        get
        {
            m_modelCameraPos.X += ModelCameraStep;
            return m_modelCameraPos;
        }
    }

    protected override void Awake() => Instance = this;

    /// <summary>Whether the world point lies in the main camera's view (bounds included) and in front of it.</summary>
    public bool IsVisibleByMainCamera(float x, float y, float z)
    {
        if (m_mainCamera is not { IsAlive: true } camera)
        {
            return false;
        }
        var viewport = camera.WorldToViewportPoint(new Vector3(x, y, z));
        return viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1 && viewport.Z > 0;
    }

    /// <summary>Marks every active node of the loaded scenes hidden in tools and not editable.</summary>
    public void HideAllObject() => MarkActiveNodes(HideFlags.HideInHierarchy | HideFlags.NotEditable);

    /// <summary>Clears the tool flags of every active node of the loaded scenes.</summary>
    public void ShowAllObject() => MarkActiveNodes(HideFlags.None);

    internal static void MarkActiveNodes(HideFlags flags)
    {
        foreach (var scene in SceneLoader.LoadedScenes.Append(SceneLoader.KeptScene).Distinct())
        {
            foreach (var root in scene.GetRootObjects())
            {
                Mark(root, flags);
            }
        }
    }

    private static void Mark(SceneObject node, HideFlags flags)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        node.HideFlags = flags;
        foreach (var child in node.Transform.Children)
        {
            Mark(child.SceneObject, flags);
        }
    }
}
