// The contact layer: every fixed step it finds overlapping 3D and 2D colliders and tells the handler
// components on both objects (trigger or collision; enter, stay, exit). A contact needs a body on at
// least one side and layers that meet. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>The registered colliders, the layer matrices and the per-step contact pass.</summary>
public static class PhysicsWorld
{
    private static readonly Action _step = Step;

    /// <summary>The layer pairs that ignore each other in the 3D pass.</summary>
    public static LayerMatrix Matrix { get; } = new();

    /// <summary>The layer pairs that ignore each other in the 2D pass.</summary>
    public static LayerMatrix Matrix2D { get; } = new();

    private static readonly ContactPass<Collider, Shape3D> _pass3D = new(new(
        c => c.WorldShape(), Shape3D.Overlap, c => c.IsTrigger, c => c.AttachedBody is not null, Matrix, Tell3D));

    private static readonly ContactPass<Collider2D, Shape2D> _pass2D = new(new(
        c => c.WorldShape(), Shape2D.Overlap, c => c.IsTrigger, c => c.AttachedBody is not null, Matrix2D, Tell2D));

    /// <summary>The enabled 3D colliders, in the order they were enabled.</summary>
    internal static IReadOnlyList<Collider> Colliders3D => _pass3D.Colliders;

    /// <summary>The enabled 2D colliders, in the order they were enabled.</summary>
    internal static IReadOnlyList<Collider2D> Colliders2D => _pass2D.Colliders;

    internal static void Add(Collider collider)
    {
        Hook();
        _pass3D.Add(collider);
    }

    internal static void Add(Collider2D collider)
    {
        Hook();
        _pass2D.Add(collider);
    }

    internal static void Remove(Collider collider) => _pass3D.Remove(collider);

    internal static void Remove(Collider2D collider) => _pass2D.Remove(collider);

    /// <summary>Runs one contact pass now; the engine does this on every fixed step.</summary>
    public static void Step()
    {
        _pass3D.Step();
        _pass2D.Step();
    }

    /// <summary>Forgets every collider and contact and lets every layer pair meet.</summary>
    public static void Reset()
    {
        _pass3D.Clear();
        _pass2D.Clear();
        Matrix.Reset();
        Matrix2D.Reset();
    }

    // The engine drops phase handlers when it resets, so the pass hooks in again when a world that
    // was empty gets its first collider.
    private static void Hook()
    {
        if (_pass3D.Count + _pass2D.Count == 0)
        {
            Engine.RemovePhaseHandler(FramePhase.FixedStep, _step);
            Engine.AddPhaseHandler(FramePhase.FixedStep, _step);
        }
    }

    private static void Tell3D(ContactEvent kind, Collider self, Collider other, bool trigger)
    {
        if (Reaches(kind, self, other))
        {
            var collision = trigger ? null : new Collision(other);
            Notify(self.SceneObject, (other, collision), kind, static (component, parties, kind) =>
            {
                if (parties.collision is null && component is ITriggerHandler triggers)
                {
                    switch (kind)
                    {
                        case ContactEvent.Enter: triggers.OnTriggerEnter(parties.other); break;
                        case ContactEvent.Stay: triggers.OnTriggerStay(parties.other); break;
                        default: triggers.OnTriggerExit(parties.other); break;
                    }
                }
                else if (parties.collision is { } collision && component is ICollisionHandler collisions)
                {
                    switch (kind)
                    {
                        case ContactEvent.Enter: collisions.OnCollisionEnter(collision); break;
                        case ContactEvent.Stay: collisions.OnCollisionStay(collision); break;
                        default: collisions.OnCollisionExit(collision); break;
                    }
                }
            });
        }
    }

    private static void Tell2D(ContactEvent kind, Collider2D self, Collider2D other, bool trigger)
    {
        if (Reaches(kind, self, other))
        {
            var collision = trigger ? null : new Collision2D(other);
            Notify(self.SceneObject, (other, collision), kind, static (component, parties, kind) =>
            {
                if (parties.collision is null && component is ITrigger2DHandler triggers)
                {
                    switch (kind)
                    {
                        case ContactEvent.Enter: triggers.OnTriggerEnter2D(parties.other); break;
                        case ContactEvent.Stay: triggers.OnTriggerStay2D(parties.other); break;
                        default: triggers.OnTriggerExit2D(parties.other); break;
                    }
                }
                else if (parties.collision is { } collision && component is ICollision2DHandler collisions)
                {
                    switch (kind)
                    {
                        case ContactEvent.Enter: collisions.OnCollisionEnter2D(collision); break;
                        case ContactEvent.Stay: collisions.OnCollisionStay2D(collision); break;
                        default: collisions.OnCollisionExit2D(collision); break;
                    }
                }
            });
        }
    }

    // A destroyed party still ends its contacts (exit), but starts and keeps none.
    private static bool Reaches(ContactEvent kind, Component self, Component other) =>
        self.IsAlive && (other.IsAlive || kind == ContactEvent.Exit);

    // Calls every live component of the object; a failing handler is logged and the others still hear it.
    private static void Notify<TParties>(SceneObject target, TParties parties, ContactEvent kind, Action<Component, TParties, ContactEvent> call)
    {
        foreach (var component in target.Components.ToArray())
        {
            if (!component.IsAlive)
            {
                continue;
            }
            try
            {
                call(component, parties, kind);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, "contact handler");
            }
        }
    }
}
