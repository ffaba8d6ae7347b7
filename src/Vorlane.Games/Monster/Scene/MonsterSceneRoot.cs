// What the two monster games' scene root components share: the fixed nodes and cameras they publish to the
// scripts, the debug switches, the model-camera spots handed out one by one, the low render quality held while
// the game runs (the hall's level given back on destruction), the tool flags of the loaded scenes and the
// main-camera view test. Each game keeps its own Instance, canvases and start-up. The node fields carry no
// template mark here: only the monster game's template sets them (its root marks them itself), the hole-monster
// root finds every node by path and takes none from a template. Main thread.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

/// <summary>The shared part of the monster games' scene root components.</summary>
public abstract class MonsterSceneRoot : Component
{
    /// <summary>The quality level both monster games run at.</summary>
    public const string GameQualityLevel = "DGSLowQuality";

    /// <summary>The frame rate the games ask for; it is not given back on leaving.</summary>
    public const int GameFrameRate = 30;

    /// <summary>How far each model camera stands from the one handed out before it.</summary>
    public const float ModelCameraStep = 5f;

    /// <summary>Where model cameras start: far to the side of the game's scene.</summary>
    public static readonly Vector3 ModelCameraStart = new(5000, 0, 0);

    public Transform? m_gameMain;
    public Camera? m_mainCamera;
    public Camera? m_uiCamera2d;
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
    public Vector3 m_modelCameraPos = ModelCameraStart;
    public int m_hallQualityLevel;

    public Transform? GameMain => m_gameMain;
    public Camera? MainCamera => m_mainCamera;
    public Camera? UICamra2D => m_uiCamera2d;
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

    /// <summary>Whether the world point lies in the main camera's view (bounds included) and in front of it.</summary>
    /// <remarks>False without a live main camera, unless the root's <see cref="LiveMainCamera"/> throws.</remarks>
    public bool IsVisibleByMainCamera(float x, float y, float z)
    {
        if (LiveMainCamera() is not { } camera)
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

    protected override void OnDestroy() => QualityLevels.SetLevel(m_hallQualityLevel, applyExpensiveChanges: true);

    /// <summary>The main camera while it is alive, else none; a root that cannot go on without one throws instead.</summary>
    protected virtual Camera? LiveMainCamera() => m_mainCamera is { IsAlive: true } camera ? camera : null;

    /// <summary>Notes the hall's quality level and switches to the games' frame rate and quality.</summary>
    protected void EnterGameQuality()
    {
        m_hallQualityLevel = QualityLevels.Level;
        Time.TargetFrameRate = GameFrameRate;
        QualityLevels.SetLevel(GameQualityLevel, applyExpensiveChanges: true);
    }

    /// <summary>"Root/name" when the scene has it, else the node named by the template, else a new node under "Root".</summary>
    protected Transform? ParentUnderRoot(string name, Transform? named = null) => SceneNodes.ParentUnder(m_root, name, named);

    protected static Transform? Node(string path) => SceneNodes.Node(path);

    private static void MarkActiveNodes(HideFlags flags)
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
