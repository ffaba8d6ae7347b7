// The battle root's component: hands the scene's anchors (mode roots, turret, mark, path producers, spawn area,
// escape points, walls, terrain) to the scripts and offers the three pointer picks, which answer only through the
// game's event slots. Anchors come from the scene template. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Monster;

/// <summary>Anchors and pointer picks of the battle scene.</summary>
public sealed partial class DGS_DBattleController : Component
{
    [Field] public Transform? m_debugCamera;
    [Field] public Transform? m_normalModeTransform;
    [Field] public Transform? m_bossModeTransform;
    [Field] public Transform? m_turret;
    [Field] public Transform? m_markGo;
    [Field] public Transform? m_pathProducersRoot;
    [Field] public Transform? m_randCenter;
    [Field] public float m_randRaius = 3f;
    [Field] public float m_smooth = 0.1f;
    [Field] public Color m_color = new(1, 0, 0, 1);
    [Field] public List<Transform> m_escapePoints = [];
    [Field] public List<Transform> m_walls = [];
    [Field] public Transform? m_terrain;

    private Vector3 m_ScreenPosCollisionIndex;
    private Ray m_RayCollisionIndex;
    private bool m_FlagCollisionIndex;
    private RaycastHit m_rayCastHitCollisonIndex;
    private Vector3 m_ScreenPosBossIndex;
    private Ray m_RayBossIndex;
    private bool m_FlagBossIndex;
    private RaycastHit m_rayCastHitBossIndex;
    private DGS_DObjectMonster? m_dObjectMonsterBossIndex;
    private RaycastHit[] m_rayCastHitsNormalIndex = [];
    private DGS_DObjectMonster? m_dObjectMonsterNormalIndex;

    public Transform? NormalModeTransform => m_normalModeTransform;

    public Transform? BossModeTransform => m_bossModeTransform;

    public Transform? Turret => m_turret;

    public Transform? MarkGo => m_markGo;

    public Transform? PathProducersRoot => m_pathProducersRoot;

    public Transform? RandCenter => m_randCenter;

    public float RandRaius => m_randRaius;

    /// <summary>A new copy of the escape points at each read.</summary>
    public Transform[] EscapeVectors => [.. m_escapePoints];

    /// <summary>A new copy of the walls at each read.</summary>
    public Transform[] Walls => [.. m_walls];

    public Transform? Terrain => m_terrain;

    /// <summary>The monster the last boss pick that hit found (none when the hit object carried none).</summary>
    public DGS_DObjectMonster? LastBossPick => m_dObjectMonsterBossIndex;

    /// <summary>The monster the last normal pick that hit chose (none when the hit object carried none).</summary>
    public DGS_DObjectMonster? LastNormalPick => m_dObjectMonsterNormalIndex;

    /// <summary>Whether the last collision pick hit anything.</summary>
    public bool LastCollisionPickHit => m_FlagCollisionIndex;

    /// <summary>Whether the last boss pick hit anything.</summary>
    public bool LastBossPickHit => m_FlagBossIndex;

    protected override void Start()
    {
        if (m_debugCamera is null)
        {
            return;
        }
        m_debugCamera.SceneObject.SetActive(false);
        if (m_debugCamera.SceneObject.GetComponent<Camera>() is { } camera)
        {
            camera.Enabled = false;
        }
    }
}
