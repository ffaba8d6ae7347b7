// Forwards its node's trigger and collision contacts to a script table by function name. The function is
// looked up afresh at every contact, so scripts may change their handlers at any time; it is released after
// the call. Also collects the node's renderer, controller and animator for the scripts. Main thread, fixed step.
using Vorlane.Engine;
using Vorlane.Engine.Physics;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>Contact forwarder from a node to a script table.</summary>
public sealed class DGS_LuaBridge : Component, ITriggerHandler, ICollisionHandler
{
    public int uid = -1;
    public int id = -1;
    public LuaTableRef? luaObject;
    public string? luaName;
    public Renderer? renderer;
    public CharacterController? charCtrl;
    public Animator? animator;
    public StateMachine? runtimeAnimatorCtrl;
    public MotionClip[]? animationClips;

    protected override void Awake()
    {
        renderer = SceneObject.GetComponentInChildren<Renderer>();
        charCtrl = SceneObject.GetComponent<CharacterController>();
        animator = SceneObject.GetComponent<Animator>();
        runtimeAnimatorCtrl = animator?.StateMachine;
        animationClips = runtimeAnimatorCtrl?.Clips.ToArray();
    }

    /// <summary>Drops the table: later contacts reach no script.</summary>
    public void Clear() => luaObject = null;

    public void OnTriggerEnter(Collider other) => Forward("OnTriggerEnter", other.SceneObject);

    public void OnTriggerStay(Collider other) => Forward("OnTriggerStay", other.SceneObject);

    public void OnTriggerExit(Collider other) => Forward("OnTriggerExit", other.SceneObject);

    public void OnCollisionEnter(Collision collision) => Forward("OnCollisionEnter", collision.SceneObject);

    public void OnCollisionStay(Collision collision) => Forward("OnCollisionStay", collision.SceneObject);

    public void OnCollisionExit(Collision collision) => Forward("OnCollisionExit", collision.SceneObject);

    private void Forward(string function, SceneObject other)
    {
        if (luaObject?.GetFunction(function) is not { } handler)
        {
            return;
        }
        using (handler)
        {
            handler.Call(luaObject, other);
        }
    }
}
