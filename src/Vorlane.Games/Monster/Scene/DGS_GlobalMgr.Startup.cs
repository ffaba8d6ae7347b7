// The monster game's start-up on the root component's first frame: the low render quality and frame rate, the
// scene's fixed nodes, cameras and canvases found by path (the model and effect parents made when missing), the
// scene switcher and lens on the main camera, the pool facade on "Root/Pool", the UI root switched off and on
// again around the rest, and the battle's ignored layer pairs. Destroyed, it gives the hall its quality level back
// and lets exactly the pairs it set collide again. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Monster;

public partial class DGS_GlobalMgr
{
    // The layer pairs set to ignore each other at start, as layer numbers, so the very same pairs are undone on
    // destruction even if a layer was renamed in between.
    private readonly List<(int A, int B)> _ignoredPairs = [];

    /// <summary>The pairs of layer roles that never meet in a battle (each pair both ways), in the order they are set.</summary>
    public static IEnumerable<(Func<int> A, Func<int> B)> IgnoredRoles()
    {
        var rows = new (Func<int> Layer, Func<int>[] With)[]
        {
            (() => DGS_GlobalBase.LayerMonster, [() => DGS_GlobalBase.LayerMonster, () => DGS_GlobalBase.LayerBoss, () => DGS_GlobalBase.LayerDeadBody, () => DGS_GlobalBase.LayerDefault]),
            (() => DGS_GlobalBase.LayerLock, [() => DGS_GlobalBase.LayerLock, () => DGS_GlobalBase.LayerMonster, () => DGS_GlobalBase.LayerBoss, () => DGS_GlobalBase.LayerDeadBody, () => DGS_GlobalBase.LayerDefault]),
            (() => DGS_GlobalBase.LayerBattle, [() => DGS_GlobalBase.LayerBattle, () => DGS_GlobalBase.LayerWeapon, () => DGS_GlobalBase.LayerMonster, () => DGS_GlobalBase.LayerBoss, () => DGS_GlobalBase.LayerDeadBody]),
            (() => DGS_GlobalBase.LayerWeapon, [() => DGS_GlobalBase.LayerWeapon, () => DGS_GlobalBase.LayerWeaponEffect, () => DGS_GlobalBase.LayerLock, () => DGS_GlobalBase.LayerUnlock, () => DGS_GlobalBase.LayerMonster, () => DGS_GlobalBase.LayerDeadBody]),
            (() => DGS_GlobalBase.LayerWeaponEffect, [() => DGS_GlobalBase.LayerWeaponEffect, () => DGS_GlobalBase.LayerBattle, () => DGS_GlobalBase.LayerUnlock, () => DGS_GlobalBase.LayerDefault]),
            (() => DGS_GlobalBase.LayerDeadBody, [() => DGS_GlobalBase.LayerDeadBody, () => DGS_GlobalBase.LayerWeaponEffect]),
            (() => DGS_GlobalBase.LayerUnlock, [() => DGS_GlobalBase.LayerLock, () => DGS_GlobalBase.LayerMonster, () => DGS_GlobalBase.LayerBoss, () => DGS_GlobalBase.LayerDeadBody, () => DGS_GlobalBase.LayerDefault]),
            (() => DGS_GlobalBase.LayerBoss, [() => DGS_GlobalBase.LayerBoss, () => DGS_GlobalBase.LayerBattle, () => DGS_GlobalBase.LayerDeadBody]),
        };
        return rows.SelectMany(row => row.With.Select(with => (row.Layer, with)));
    }

    /// <summary>The pairs this component set to ignore each other at start.</summary>
    public IReadOnlyList<(int A, int B)> IgnoredPairs => _ignoredPairs;

    protected override void Start()
    {
        EnterGameQuality();
        var desktop = Found("Desktop", ref m_desktop);
        var root = Found("Root", ref m_root);
        Found("Root/GameMain", ref m_gameMain);
        InitMainCamera();
        m_uiCamera2d = Node("Desktop/2DUICamera")?.GetComponent<Camera>() ?? m_uiCamera2d;
        m_uiCamera3d = Node("Desktop/3DUICamera")?.GetComponent<Camera>() ?? m_uiCamera3d;
        m_uiCanvas2d = Node("Desktop/2DCanvas")?.GetComponent<Canvas>() ?? m_uiCanvas2d;
        m_uiCanvas3d = Node("Desktop/3DCanvas")?.GetComponent<Canvas>() ?? m_uiCanvas3d;
        if (Found("Desktop/2DCanvas/2DUIMain", ref m_uiMain2d) is { } uiMain)
        {
            uiMain.SceneObject.SetActive(false);
            SetUIMain(uiMain, false);
        }
        if (Found("Desktop/2DCanvas/2DUIFX", ref m_uiFx2d) is { } fx)
        {
            fx.SceneObject.SetActive(true);
            fx.SetAsLastSibling(); // effects draw over the rest of the 2D canvas
        }
        m_fbx = ParentUnderRoot("FBX", m_fbx);
        m_fx = ParentUnderRoot("FX", m_fx);
        m_skill = ParentUnderRoot("Skill", m_skill);
        if (Found("Root/Pool", ref m_pool) is { } pool)
        {
            DGS_DPoolMgr.CheckAddComponent<DGS_DPoolMgr>(pool.SceneObject);
        }
        m_preview = ParentUnderRoot("Preview", m_preview);
        desktop?.SceneObject.KeepAcrossSceneLoads();
        root?.SceneObject.KeepAcrossSceneLoads();
        DGS_Tweelo.Init(Instance?.UICamra2D); // the script tweens' defaults, before the UI root comes back
        if (m_uiMain2d is { } main)
        {
            main.SceneObject.SetActive(true);
            SetUIMain(main, true);
        }
        IgnoreBattlePairs();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var (a, b) in _ignoredPairs)
        {
            Vorlane.Engine.Physics.PhysicsWorld.Matrix.IgnoreCollision(a, b, ignore: false);
        }
        _ignoredPairs.Clear();
    }

    private void IgnoreBattlePairs()
    {
        foreach (var (roleA, roleB) in IgnoredRoles())
        {
            int a = roleA(), b = roleB();
            if (a < 0 || b < 0)
            {
                EngineLog.Error($"DGS_GlobalMgr: a battle layer pair has an unknown layer ({a}, {b}); it is left as it was.");
                continue;
            }
            Vorlane.Engine.Physics.PhysicsWorld.Matrix.IgnoreCollision(a, b);
            _ignoredPairs.Add((a, b));
        }
    }

    private void InitMainCamera()
    {
        if (Node("Root/MainCamera") is not { } node)
        {
            return;
        }
        DGS_DPoolMgr.CheckAddComponent<DGS_SceneMgr>(node.SceneObject);
        DGS_DPoolMgr.CheckAddComponent<DGS_LensMgr>(node.SceneObject);
        m_mainCamera = node.GetComponent<Camera>() ?? m_mainCamera;
        if (node.GetComponent<Camera>() is not { } camera)
        {
            return;
        }
        SceneNodes.SetUpMainCamera(camera);
    }

    private static void SetUIMain(Transform node, bool on)
    {
        if (node.GetComponent<DGS_UIMain>() is { } uiMain)
        {
            uiMain.Enabled = on;
        }
    }

    // A node found by path replaces the field; one the scene lacks leaves what the template named.
    private static Transform? Found(string path, ref Transform? field)
    {
        var node = Node(path);
        if (node is not null)
        {
            field = node;
            return node;
        }
        return null;
    }
}
