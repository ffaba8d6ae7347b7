// The pointer picks: a ray through the pointer against the scene, walls, bosses and terrain (the point), a ray
// against bosses (the nearest hit's monster and the point), and a sphere sweep from a point against monsters (the
// nearest monster and where it stands). Each keeps its last pointer, ray and hit; each raises its slot only when
// it found something. Main thread, inside the script's call.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Monster;

public sealed partial class DGS_DBattleController
{
    // The normal pick sweeps along the diagonal, so a sphere placed on the scene finds what stands around it.
    private static readonly Vector3 SweepDirection = Vector3.Normalize(Vector3.One);

    /// <summary>Casts the ray under the pointer against the collision layers; on a hit raises the collision slot with the point.</summary>
    public void IsMousePointCollisionIndex(float distance)
    {
        m_ScreenPosCollisionIndex = PointerScreenPosition();
        m_RayCollisionIndex = PickCamera().ScreenPointToRay(m_ScreenPosCollisionIndex);
        m_FlagCollisionIndex = PhysicsQuery.Raycast(m_RayCollisionIndex, out m_rayCastHitCollisonIndex, distance, DGS_GlobalBase.LayerMousePointCollisonIndex);
        if (m_FlagCollisionIndex)
        {
            DGS_NotificationToLua.Raise(DGS_NotificationToLua.IsMousePointCollisionIndexCallback, m_rayCastHitCollisonIndex.Point);
        }
    }

    /// <summary>Casts the ray under the pointer against the boss layers; the nearest hit's monster is raised with the point.</summary>
    public void IsMousePointBossIndex(float distance)
    {
        m_ScreenPosBossIndex = PointerScreenPosition();
        m_RayBossIndex = PickCamera().ScreenPointToRay(m_ScreenPosBossIndex);
        m_FlagBossIndex = PhysicsQuery.Raycast(m_RayBossIndex, out m_rayCastHitBossIndex, distance, DGS_GlobalBase.LayerBossIndex);
        if (!m_FlagBossIndex)
        {
            return;
        }
        m_dObjectMonsterBossIndex = m_rayCastHitBossIndex.SceneObject.GetComponent<DGS_DObjectMonster>();
        if (m_dObjectMonsterBossIndex is { } monster)
        {
            DGS_NotificationToLua.Raise(DGS_NotificationToLua.IsMousePointBossIndexCallback, monster.uid, m_rayCastHitBossIndex.Point);
        }
    }

    /// <summary>
    /// Sweeps a sphere from the point against the monster layers; the nearest monster (the first of equal ones,
    /// distance 0 for one already touched) is raised with its own position.
    /// </summary>
    public void IsMousePointNormalIndex(Vector3 point, float radius, float maxDistance)
    {
        m_rayCastHitsNormalIndex = PhysicsQuery.SphereCastAll(point, radius, SweepDirection, maxDistance, DGS_GlobalBase.LayerMonsterIndex);
        if (m_rayCastHitsNormalIndex.Length == 0)
        {
            return;
        }
        var chosen = m_rayCastHitsNormalIndex[0];
        foreach (var hit in m_rayCastHitsNormalIndex)
        {
            if (hit.Distance < chosen.Distance)
            {
                chosen = hit;
            }
        }
        m_dObjectMonsterNormalIndex = chosen.SceneObject.GetComponent<DGS_DObjectMonster>();
        if (m_dObjectMonsterNormalIndex is { } monster)
        {
            DGS_NotificationToLua.Raise(DGS_NotificationToLua.IsMousePointNormalIndexCallback, monster.uid, monster.Transform.Position);
        }
    }

    private static Vector3 PointerScreenPosition()
    {
        var pointer = Input.MousePosition;
        return new Vector3(pointer.X, pointer.Y, 0);
    }

    // The picks need the game's main camera; a call before the scene is up fails at the script boundary.
    private static Camera PickCamera() =>
        DGS_GlobalMgr.Instance?.MainCamera is { IsAlive: true } camera
            ? camera
            : throw new InvalidOperationException("DGS_DBattleController: the monster game's main camera is not set.");
}
