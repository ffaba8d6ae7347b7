// A component that writes every contact call it hears into a shared journal as "label.Event:other".
using Vorlane.Engine.Physics;

namespace Vorlane.Engine.Tests.Physics;

/// <summary>
/// Implements the 3D and 2D trigger and collision handlers together, so one component on an object
/// records whichever kind of contact the physics pass reports to it.
/// </summary>
public sealed class ContactJournal : Component, ITriggerHandler, ICollisionHandler, ITrigger2DHandler, ICollision2DHandler
{
    /// <summary>
    /// Tests replace this list with one shared by several components, so the entries show the order
    /// of calls across objects. Set it before the step under test, since entries already written to
    /// the old list are not carried over.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    private void Note(string what, SceneObject other) => Journal.Add($"{Name}.{what}:{other.Name}");

    public void OnTriggerEnter(Collider other) => Note("TriggerEnter", other.SceneObject);

    public void OnTriggerStay(Collider other) => Note("TriggerStay", other.SceneObject);

    public void OnTriggerExit(Collider other) => Note("TriggerExit", other.SceneObject);

    /// <summary>
    /// A collision names the body's object when the other collider sits below a body, while the
    /// trigger calls name the collider's own object.
    /// </summary>
    public void OnCollisionEnter(Collision collision) => Note("CollisionEnter", collision.SceneObject);

    public void OnCollisionStay(Collision collision) => Note("CollisionStay", collision.SceneObject);

    public void OnCollisionExit(Collision collision) => Note("CollisionExit", collision.SceneObject);

    public void OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter2D", other.SceneObject);

    public void OnTriggerStay2D(Collider2D other) => Note("TriggerStay2D", other.SceneObject);

    public void OnTriggerExit2D(Collider2D other) => Note("TriggerExit2D", other.SceneObject);

    public void OnCollisionEnter2D(Collision2D collision) => Note("CollisionEnter2D", collision.SceneObject);

    public void OnCollisionStay2D(Collision2D collision) => Note("CollisionStay2D", collision.SceneObject);

    public void OnCollisionExit2D(Collision2D collision) => Note("CollisionExit2D", collision.SceneObject);
}
