// Any other battle object bound to a script table: a hit volume touching it calls the table's "OnTriggerEnter"
// with the volume's own table. The function is looked up at each contact; the one it replaces is let go.
// Main thread, fixed step.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A battle object with a script table.</summary>
public sealed class DGS_DObjectWidget : Component, ITriggerHandler
{
    public Collider? collider;
    public RigidBody? rigidbody;
    public LuaTableRef? luaObject;

    private LuaFunctionRef? m_onTriggerEnterfunc;
    private DGS_DCollisionController? m_dCollisionCtrl;

    /// <summary>The hit volume of the last contact.</summary>
    public DGS_DCollisionController? LastCollisionController => m_dCollisionCtrl;

    protected override void Awake()
    {
        collider = SceneObject.GetComponent<Collider>();
        rigidbody = SceneObject.GetComponent<RigidBody>();
    }

    public void EnableCollider() => SetCollider(true);

    public void DisableCollider() => SetCollider(false);

    /// <summary>Drops the script table.</summary>
    public void Clear() => luaObject = null;

    public void OnTriggerEnter(Collider other)
    {
        if (luaObject is null)
        {
            return;
        }
        DGS_NotificationToLua.Replace(ref m_onTriggerEnterfunc, luaObject.GetFunction("OnTriggerEnter"));
        if (m_onTriggerEnterfunc is null)
        {
            return;
        }
        m_dCollisionCtrl = other.SceneObject.GetComponent<DGS_DCollisionController>();
        if (m_dCollisionCtrl is null)
        {
            return;
        }
        m_onTriggerEnterfunc.Call(luaObject, other.SceneObject.Layer, m_dCollisionCtrl.luaObject);
    }

    public void OnTriggerStay(Collider other)
    {
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void OnDestroy()
    {
        m_onTriggerEnterfunc?.Dispose();
        m_onTriggerEnterfunc = null;
    }

    private void SetCollider(bool enabled)
    {
        if (collider is not null)
        {
            collider.Enabled = enabled;
        }
    }
}
