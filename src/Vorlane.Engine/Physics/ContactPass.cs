// One contact pass (2D or 3D): finds the overlapping collider pairs of a fixed step and tells both
// objects' handlers enter, stay or exit by comparing with the previous step. Main thread, fixed step.
namespace Vorlane.Engine.Physics;

/// <summary>The contact bookkeeping of one kind of collider.</summary>
internal sealed class ContactPass<TCollider, TShape>
    where TCollider : Component
{
    private readonly List<TCollider> _colliders = [];
    private readonly List<TShape> _shapes = [];
    private Dictionary<(TCollider, TCollider), bool> _previous = [];
    private Dictionary<(TCollider, TCollider), bool> _current = [];
    private readonly ContactRules _rules;

    public ContactPass(ContactRules rules) => _rules = rules;

    /// <summary>What the pass needs to know of its collider kind.</summary>
    public sealed record ContactRules(
        Func<TCollider, TShape> Shape,
        OverlapTest Overlap,
        Func<TCollider, bool> IsTrigger,
        Func<TCollider, bool> HasBody,
        LayerMatrix Matrix,
        Action<ContactEvent, TCollider, TCollider, bool> Tell);

    public delegate bool OverlapTest(in TShape a, in TShape b);

    public int Count => _colliders.Count;

    /// <summary>The enabled colliders in the order they were enabled (destroyed ones until the next step).</summary>
    public IReadOnlyList<TCollider> Colliders => _colliders;

    public void Add(TCollider collider)
    {
        if (!_colliders.Contains(collider))
        {
            _colliders.Add(collider);
        }
    }

    public void Remove(TCollider collider) => _colliders.Remove(collider);

    public void Step()
    {
        _colliders.RemoveAll(c => !c.IsAlive);
        var colliders = _colliders.ToArray();
        _shapes.Clear();
        foreach (var collider in colliders)
        {
            _shapes.Add(_rules.Shape(collider));
        }
        _current.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            for (var j = i + 1; j < colliders.Length; j++)
            {
                var a = colliders[i];
                var b = colliders[j];
                if (!Meet(a, b) || !_rules.Overlap(_shapes[i], _shapes[j]))
                {
                    continue;
                }
                var trigger = _rules.IsTrigger(a) || _rules.IsTrigger(b);
                var key = (a, b);
                _current[key] = trigger;
                var staying = _previous.TryGetValue(key, out var wasTrigger) && wasTrigger == trigger;
                Tell(staying ? ContactEvent.Stay : ContactEvent.Enter, a, b, trigger);
            }
        }
        foreach (var ((a, b), trigger) in _previous)
        {
            if (!_current.TryGetValue((a, b), out var now) || now != trigger)
            {
                Tell(ContactEvent.Exit, a, b, trigger);
            }
        }
        (_previous, _current) = (_current, _previous);
    }

    private bool Meet(TCollider a, TCollider b) =>
        a.IsAlive && b.IsAlive
        && a.SceneObject != b.SceneObject
        && !_rules.Matrix.IsIgnored(a.SceneObject.Layer, b.SceneObject.Layer)
        && (_rules.HasBody(a) || _rules.HasBody(b));

    private void Tell(ContactEvent kind, TCollider a, TCollider b, bool trigger)
    {
        _rules.Tell(kind, a, b, trigger);
        _rules.Tell(kind, b, a, trigger);
    }

    public void Clear()
    {
        _colliders.Clear();
        _previous.Clear();
        _current.Clear();
    }
}
