// A pool of copies of one template, for list cells: spare copies wait under a holder object named after the pool
// followed by "Pool"; each copy carries a pool record. The pool grows when fewer than two spare copies are left,
// by one copy or by as many as it has made. Main thread.
namespace Vorlane.Engine;

/// <summary>Lends out and takes back copies of one template.</summary>
public sealed class CellPool
{
    private readonly Stack<SceneObject> _spare = new();
    private readonly Func<Transform, SceneObject> _copy;
    private int _made;

    /// <summary>
    /// Makes a pool named <paramref name="name"/> under <paramref name="root"/>: one marked copy of the template, then
    /// <paramref name="size"/> (at least one) further copies, all parked.
    /// </summary>
    public CellPool(string name, Template template, Transform? root, int size, PoolInflation inflation)
        : this(name, (template ?? throw new ArgumentNullException(nameof(template))).Instantiate, root, size, inflation)
    {
    }

    /// <summary>Makes a pool of copies of a scene object (see the template form).</summary>
    public CellPool(string name, SceneObject template, Transform? root, int size, PoolInflation inflation)
        : this(name, parent => SceneObject.Instantiate(template ?? throw new ArgumentNullException(nameof(template)), parent), root, size, inflation)
    {
    }

    private CellPool(string name, Func<Transform, SceneObject> copy, Transform? root, int size, PoolInflation inflation)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        _copy = copy;
        Inflation = inflation;
        Holder = new SceneObject(name + "Pool");
        if (root != null)
        {
            Holder.Transform.SetParent(root, keepWorldPlacement: false);
        }
        Grow(1 + Math.Max(size, 1));
    }

    /// <summary>The pool's name (normally the template's asset name).</summary>
    public string Name { get; }

    /// <summary>How the pool grows.</summary>
    public PoolInflation Inflation { get; }

    /// <summary>The object the spare copies wait under.</summary>
    public SceneObject Holder { get; }

    /// <summary>Whether parked copies are switched off (on by default, so waiting cells draw nothing).</summary>
    public bool DeactivateParked { get; set; } = true;

    /// <summary>Copies waiting to be lent.</summary>
    public int SpareCount => _spare.Count;

    /// <summary>Copies lent out now.</summary>
    public int InUseCount => _made - _spare.Count;

    /// <summary>Copies made so far.</summary>
    public int MadeCount => _made;

    /// <summary>Lends the next spare copy (growing first when fewer than two are left), activated when asked.</summary>
    public SceneObject NextAvailable(bool activate)
    {
        while (_spare.Count > 0 && !EngineObject.IsLive(_spare.Peek()))
        {
            // A copy destroyed while parked is gone for good.
            _spare.Pop();
            _made--;
        }
        if (_spare.Count < 2)
        {
            Grow(Inflation == PoolInflation.Increment ? 1 : Math.Max(1, _made));
        }
        var copy = _spare.Pop();
        copy.GetComponent<CellPoolMember>()!.IsPooled = false;
        if (activate)
        {
            copy.SetActive(true);
        }
        return copy;
    }

    /// <summary>Takes a copy back; one of another pool is refused with a log line, one already parked is not added twice.</summary>
    public void Return(SceneObject copy)
    {
        if (!EngineObject.IsLive(copy) || copy.GetComponent<CellPoolMember>() is not { } member)
        {
            return;
        }
        if (member.PoolName != Name)
        {
            EngineLog.Error(string.Format("Trying to add object to incorrect pool {0} {1}", member.PoolName, Name));
            return;
        }
        if (member.IsPooled)
        {
            return;
        }
        Park(copy);
    }

    private void Grow(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = _copy(Holder.Transform);
            var member = copy.GetComponent<CellPoolMember>() ?? copy.AddComponent<CellPoolMember>();
            member.PoolName = Name;
            Park(copy);
            _made++;
        }
    }

    private void Park(SceneObject copy)
    {
        if (DeactivateParked)
        {
            copy.SetActive(false);
        }
        copy.Name = Name;
        if (copy.Transform.Parent != Holder.Transform)
        {
            copy.Transform.SetParent(Holder.Transform, keepWorldPlacement: false);
        }
        copy.GetComponent<CellPoolMember>()!.IsPooled = true;
        _spare.Push(copy);
    }
}
