// The root component of the hole-monster game's scene. On its first frame it switches to the games' low render
// quality, finds the scene's fixed nodes, cameras and seven canvases by path (creating the model and effect
// parents it lacks), gives "Root/Pool" its pool facade, keeps "Desktop" and "Root" across scene loads and sets the
// script tweens' defaults with its 2D UI camera; the scripts reach all of it through Instance. Destroyed on
// leaving the game, it gives the hall its quality level back (only that: the frame rate stays, the physics
// layers are never touched). Main thread.
using Vorlane.Engine;
using Vorlane.Games.Monster;

namespace Vorlane.Games.HoleMonster;

/// <summary>Access point of the hole-monster game's scene.</summary>
public sealed class DDS_GlobalMgr : MonsterSceneRoot
{
    public Canvas? m_uiCanvasBG;
    public Canvas? m_uiCanvasBattle;
    public Canvas? m_uiCanvasHUD;
    public Canvas? m_uiCanvasNormal;
    public Canvas? m_uiCanvasTop;
    public Canvas? m_uiCanvasPop;
    public Canvas? m_uiCanvasLoading;
    public DGS_ShowFPS? m_fps;

    /// <summary>The component that woke last; kept after it is destroyed.</summary>
    public static DDS_GlobalMgr? Instance { get; set; }

    public Canvas? UICanvasBG => m_uiCanvasBG;
    public Canvas? UICanvasBattle => m_uiCanvasBattle;
    public Canvas? UICanvasHUD => m_uiCanvasHUD;
    public Canvas? UICanvasNormal => m_uiCanvasNormal;
    public Canvas? UICanvasTop => m_uiCanvasTop;
    public Canvas? UICanvasPop => m_uiCanvasPop;
    public Canvas? UICanvasLoading => m_uiCanvasLoading;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        EnterGameQuality();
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
        m_fbx = ParentUnderRoot("FBX");
        m_fx = ParentUnderRoot("FX");
        m_skill = ParentUnderRoot("Skill");
        InitPool();
        m_preview = ParentUnderRoot("Preview");
        m_desktop?.SceneObject.KeepAcrossSceneLoads();
        m_root?.SceneObject.KeepAcrossSceneLoads();
        DGS_Tweelo.Init(Instance?.UICamra2D);
    }

    /// <summary>Shows the frame-rate label on the main camera's node, adding it on first use.</summary>
    /// <exception cref="InvalidOperationException">The scene has no main camera.</exception>
    public void ShowFPS()
    {
        m_fps ??= LiveMainCamera().SceneObject.AddComponent<DGS_ShowFPS>();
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

    // This game's view test and frame-rate label cannot go on without a main camera.
    /// <exception cref="InvalidOperationException">The scene has no main camera.</exception>
    protected override Camera LiveMainCamera() =>
        base.LiveMainCamera() ?? throw new InvalidOperationException("DDS_GlobalMgr: the scene has no main camera.");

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

    private static Canvas? CanvasAt(string path) => Node(path)?.GetComponent<Canvas>();
}
