// Contacts as host delegates for scripts: each 2D and 3D trigger and collision event calls its delegate
// with this object and the other party's. Main thread, fixed steps.
using Vorlane.Engine;
using Vorlane.Engine.Physics;

namespace Vorlane;

/// <summary>Delegates called on the contacts of this object's colliders.</summary>
public sealed class CollisionTriggerUtility : Component, ITrigger2DHandler, ICollision2DHandler, ITriggerHandler, ICollisionHandler
{
    /// <summary>
    /// The first argument is the object carrying this component, the second the other party. One
    /// type serves both the 2D and the 3D events, so a single script conversion covers them and one
    /// handler can be shared between events.
    /// </summary>
    public delegate void VoidDelegate(SceneObject me, SceneObject it);

    /// <summary>
    /// Null until someone assigns it, which means the event is ignored. These are plain fields, so
    /// an assignment replaces the earlier handler, while += in host code keeps both.
    /// </summary>
    public VoidDelegate? onTriggerEnter2D;
    public VoidDelegate? onTriggerExit2D;
    public VoidDelegate? onTriggerStay2D;
    public VoidDelegate? onCollisionEnter2D;
    public VoidDelegate? onCollisionExit2D;
    public VoidDelegate? onCollisionStay2D;
    /// <summary>
    /// The 3D events have fields of their own, so a handler set for a 2D contact does not hear a 3D
    /// one.
    /// </summary>
    public VoidDelegate? onTriggerEnter;
    public VoidDelegate? onTriggerExit;
    public VoidDelegate? onTriggerStay;
    public VoidDelegate? onCollisionEnter;
    public VoidDelegate? onCollisionExit;
    public VoidDelegate? onCollisionStay;

    /// <summary>Returns the component on the transform's object, adding it when missing.</summary>
    public static CollisionTriggerUtility Get(Transform trans) =>
        trans.GetComponent<CollisionTriggerUtility>() ?? trans.SceneObject.AddComponent<CollisionTriggerUtility>();

    /// <summary>
    /// With no delegate set the whole call is skipped, arguments included, so the other collider's
    /// object is not even looked up.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other) => onTriggerEnter2D?.Invoke(SceneObject, other.SceneObject);

    public void OnTriggerExit2D(Collider2D other) => onTriggerExit2D?.Invoke(SceneObject, other.SceneObject);

    public void OnTriggerStay2D(Collider2D other) => onTriggerStay2D?.Invoke(SceneObject, other.SceneObject);

    /// <summary>
    /// The handler gets the object taken from the collision, not the collision itself, so 2D
    /// collision and trigger handlers look alike to a script.
    /// </summary>
    public void OnCollisionEnter2D(Collision2D collision) => onCollisionEnter2D?.Invoke(SceneObject, collision.SceneObject);

    public void OnCollisionExit2D(Collision2D collision) => onCollisionExit2D?.Invoke(SceneObject, collision.SceneObject);

    public void OnCollisionStay2D(Collision2D collision) => onCollisionStay2D?.Invoke(SceneObject, collision.SceneObject);

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(SceneObject, other.SceneObject);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(SceneObject, other.SceneObject);

    public void OnTriggerStay(Collider other) => onTriggerStay?.Invoke(SceneObject, other.SceneObject);

    /// <summary>
    /// As in 2D, only the other object is passed on; a handler that needs contact details would
    /// need a different delegate type.
    /// </summary>
    public void OnCollisionEnter(Collision collision) => onCollisionEnter?.Invoke(SceneObject, collision.SceneObject);

    public void OnCollisionExit(Collision collision) => onCollisionExit?.Invoke(SceneObject, collision.SceneObject);

    public void OnCollisionStay(Collision collision) => onCollisionStay?.Invoke(SceneObject, collision.SceneObject);
}
