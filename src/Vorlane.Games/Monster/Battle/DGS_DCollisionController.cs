// A hit volume: a sphere with a weapon id, a multiple and a script table that monsters and widgets hand on to
// the scripts when it touches them. Main thread.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>A weapon's hit volume.</summary>
public sealed class DGS_DCollisionController : Component
{
    [Field] public int weaponID;
    [Field] public int multiple;
    public SphereCollider? sphereCld;
    public LuaTableRef? luaObject;

    protected override void Awake() => sphereCld = SceneObject.GetComponent<SphereCollider>();

    /// <summary>Drops the script table; the scripts bind a new one on reuse.</summary>
    public void Clear() => luaObject = null;
}
