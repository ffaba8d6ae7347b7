// A pooled projectile or weapon: its identity for the scripts, its collider and body, and a report of every
// trigger volume it enters. Main thread, fixed step.
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane.Games.Monster;

/// <summary>A battle weapon.</summary>
public sealed class DGS_DObjectWeapon : Component, ITriggerHandler
{
    public int uid = -1;
    public int id = -1;
    public Collider? collider;
    public RigidBody? rigidbody;

    protected override void Awake()
    {
        collider ??= SceneObject.GetComponent<Collider>();
        rigidbody ??= SceneObject.GetComponent<RigidBody>();
    }

    public void EnableCollider() => SetCollider(true);

    public void DisableCollider() => SetCollider(false);

    public void Clear()
    {
    }

    public void OnTriggerEnter(Collider other) =>
        DGS_NotificationToLua.Raise(DGS_NotificationToLua.OnWeaponTriggerEnterCallback, uid, other.SceneObject.Layer);

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }

    private void SetCollider(bool enabled)
    {
        if (collider is not null)
        {
            collider.Enabled = enabled;
        }
    }
}
