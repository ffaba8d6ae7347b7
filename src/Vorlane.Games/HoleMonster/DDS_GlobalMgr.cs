// The root component of the hole-monster game's scene. On its first frame it switches to the games' low render
// quality, finds the scene's fixed nodes, cameras and seven canvases by path (creating the model and effect
// parents it lacks), gives "Root/Pool" its pool facade, keeps "Desktop" and "Root" across scene loads and sets the
// script tweens' defaults with its 2D UI camera; the scripts reach all of it through Instance. Destroyed on
// leaving the game, it gives the hall its quality level back (only that: the frame rate stays, the physics
// layers are never touched). Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.HoleMonster;

/// <summary>Access point of the hole-monster game's scene.</summary>
public sealed class DDS_GlobalMgr : Component
{
    /// <summary>The quality level both monster games run at.</summary>
    public const string GameQualityLevel = "DGSLowQuality";

    /// <summary>The frame rate the game asks for; it is not given back on leaving.</summary>
    public const int GameFrameRate = 30;

    public Transform? m_gameMain;
    public Camera? m_mainCamera;
    public Camera? m_uiCamera2d;
    public Canvas? m_uiCanvasBG;
    public Canvas? m_uiCanvasBattle;
    public Canvas? m_uiCanvasHUD;
    public Canvas? m_uiCanvasNormal;
    public Canvas? m_uiCanvasTop;
    public Canvas? m_uiCanvasPop;
    public Canvas? m_uiCanvasLoading;
    public DGS_ShowFPS? m_fps;
    public Transform? m_uiFx2d;
    public Transform? m_fbx;
    public Transform? m_fx;
    public Transform? m_skill;
    public Transform? m_pool;
    public Transform? m_preview;
    public bool m_showDebug;
    public bool m_isCallbackLocal;
    public Transform? m_desktop;
    public Transform? m_root;
    public Vector3 m_modelCameraPos = DGS_GlobalMgr.ModelCameraStart;
    public int m_hallQualityLevel;

    /// <summary>The component that woke last; kept after it is destroyed.</summary>
    public static DDS_GlobalMgr? Instance { get; set; }

    public Transform? GameMain => m_gameMain;
    public Camera? MainCamera => m_mainCamera;
    public Camera? UICamra2D => m_uiCamera2d;
    public Canvas? UICanvasBG => m_uiCanvasBG;
    public Canvas? UICanvasBattle => m_uiCanvasBattle;
    public Canvas? UICanvasHUD => m_uiCanvasHUD;
    public Canvas? UICanvasNormal => m_uiCanvasNormal;
    public Canvas? UICanvasTop => m_uiCanvasTop;
    public Canvas? UICanvasPop => m_uiCanvasPop;
    public Canvas? UICanvasLoading => m_uiCanvasLoading;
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
            m_modelCameraPos.X += DGS_GlobalMgr.ModelCameraStep;
            return m_modelCameraPos;
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        InitQuality();
        m_desktop = Node("Desktop");
        m_root = Node("Root");
        m_gameMain = Node("Root/GameMain");
        InitMainCamera();
        m_uiCamera2d = Node("Desktop/2DUICamera")?.GetComponent<Camera>();
        m_uiCanvasBG = CanvasAt("Desktop/CanvasBG");
        m_uiCanvasBattle = CanvasAt("Desktop/CanvasBattle");
        m_uiCanvasHUD = CanvasAt("Desktop/CanvasHUD");
        m_uiCanvasNormal = CanvasAt("Desktop/CanvasNormal");
        m_uiCanvasTop = CanvasAt("Desktop/CanvasTop");
        m_uiCanvasPop = CanvasAt("Desktop/CanvasPop");
        m_uiCanvasLoading = CanvasAt("Desktop/CanvasLoading");
        InitUIFX();
        m_fbx = NodeUnderRoot("FBX");
        m_fx = NodeUnderRoot("FX");
        m_skill = NodeUnderRoot("Skill");
        InitPool();
        m_preview = NodeUnderRoot("Preview");
        m_desktop?.SceneObject.KeepAcrossSceneLoads();
        m_root?.SceneObject.KeepAcrossSceneLoads();
        DGS_Tweelo.Init(Instance?.UICamra2D);
    }

    protected override void OnDestroy() => QualityLevels.SetLevel(m_hallQualityLevel, applyExpensiveChanges: true);

    /// <summary>Marks every active node of the loaded scenes hidden in tools and not editable.</summary>
    public void HideAllObject() => DGS_GlobalMgr.MarkActiveNodes(HideFlags.HideInHierarchy | HideFlags.NotEditable);

    /// <summary>Clears the tool flags of every active node of the loaded scenes.</summary>
    public void ShowAllObject() => DGS_GlobalMgr.MarkActiveNodes(HideFlags.None);

    /// <summary>Shows the frame-rate label on the main camera's node, adding it on first use.</summary>
    /// <exception cref="InvalidOperationException">The scene has no main camera.</exception>
    public void ShowFPS()
    {
        if (m_fps is null)
        {
            var camera = m_mainCamera is { IsAlive: true } main ? main
                : throw new InvalidOperationException("DDS_GlobalMgr: the scene has no main camera.");
            m_fps = camera.SceneObject.AddComponent<DGS_ShowFPS>();
        }
        m_fps.FpsShow = true;
    }

    /// <summary>Stops drawing the frame-rate label; it goes on measuring.</summary>
    public void HideFPS()
    {
        if (m_fps is not null)
        {
            m_fps.FpsShow = false;
        }
    }

    /// <summary>Camera image effects: this game has none, the scripts may still ask.</summary>
    public void OpenCameraEffect()
    {
    }

    /// <summary>Camera image effects: this game has none, the scripts may still ask.</summary>
    public void CloseCameraEffect()
    {
    }

    /// <summary>Whether the world point lies in the main camera's view (bounds included) and in front of it.</summary>
    /// <exception cref="InvalidOperationException">The scene has no main camera.</exception>
    public bool IsVisibleByMainCamera(float x, float y, float z)
    {
        var camera = m_mainCamera is { IsAlive: true } main ? main
            : throw new InvalidOperationException("DDS_GlobalMgr: the scene has no main camera.");
        var viewport = camera.WorldToViewportPoint(new Vector3(x, y, z));
        return viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1 && viewport.Z > 0;
    }

    private void InitQuality()
    {
        m_hallQualityLevel = QualityLevels.Level;
        Time.TargetFrameRate = GameFrameRate;
        QualityLevels.SetLevel(GameQualityLevel, applyExpensiveChanges: true);
    }

    private void InitMainCamera()
    {
        m_mainCamera = Node("Root/MainCamera")?.GetComponent<Camera>();
        if (m_mainCamera is not { } camera)
        {
            return;
        }
        SceneNodes.SetUpMainCamera(camera);
    }

    private void InitUIFX()
    {
        m_uiFx2d = Node("Desktop/2DCanvas/2DUIFX");
        if (m_uiFx2d is { } fx)
        {
            fx.SceneObject.SetActive(true);
            fx.SetAsLastSibling(); // effects draw over the rest of their canvas
        }
    }

    private void InitPool()
    {
        m_pool = Node("Root/Pool");
        if (m_pool is { } pool)
        {
            DGS_DPoolMgr.CheckAddComponent<DDS_DPoolMgr>(pool.SceneObject);
        }
    }

    // The model and effect parents always exist after start-up: the ones the scene lacks are made under "Root".
    private Transform? NodeUnderRoot(string name) => SceneNodes.ParentUnder(m_root, name);

    private static Canvas? CanvasAt(string path) => Node(path)?.GetComponent<Canvas>();

    private static Transform? Node(string path) => SceneNodes.Node(path);
}
