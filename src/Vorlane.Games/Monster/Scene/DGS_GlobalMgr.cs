// The root component of the monster game's scene: it publishes the scene's fixed nodes, cameras and canvases
// to the scripts and to the game's other components. The scene template (or the game's start-up) fills the
// fields; this class only reads and marks the scene. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>Access point of the monster game's scene.</summary>
public partial class DGS_GlobalMgr : MonsterSceneRoot
{
    [Field] public Camera? m_uiCamera3d;
    [Field] public Canvas? m_uiCanvas2d;
    [Field] public Canvas? m_uiCanvas3d;
    [Field] public Transform? m_uiMain2d;

    /// <summary>The component that woke last; kept after it is destroyed.</summary>
    public static DGS_GlobalMgr? Instance { get; set; }

    public Canvas? UICanvas2D => m_uiCanvas2d;

    public Transform? UIMain2D => m_uiMain2d;

    // The template sets the shared nodes too, under the shared fields' names: the marks are made here, so the
    // hole-monster root (which finds its nodes itself) still takes none from a template.
    [Field("m_gameMain")] private Transform? GameMainField { get => m_gameMain; set => m_gameMain = value; }
    [Field("m_mainCamera")] private Camera? MainCameraField { get => m_mainCamera; set => m_mainCamera = value; }
    [Field("m_uiCamera2d")] private Camera? UICamera2DField { get => m_uiCamera2d; set => m_uiCamera2d = value; }
    [Field("m_uiFx2d")] private Transform? UIFX2DField { get => m_uiFx2d; set => m_uiFx2d = value; }
    [Field("m_fbx")] private Transform? FBXField { get => m_fbx; set => m_fbx = value; }
    [Field("m_fx")] private Transform? FXField { get => m_fx; set => m_fx = value; }
    [Field("m_skill")] private Transform? SkillField { get => m_skill; set => m_skill = value; }
    [Field("m_pool")] private Transform? PoolField { get => m_pool; set => m_pool = value; }
    [Field("m_preview")] private Transform? PreviewField { get => m_preview; set => m_preview = value; }
    [Field("m_desktop")] private Transform? DesktopField { get => m_desktop; set => m_desktop = value; }
    [Field("m_root")] private Transform? RootField { get => m_root; set => m_root = value; }

    protected override void Awake() => Instance = this;
}
