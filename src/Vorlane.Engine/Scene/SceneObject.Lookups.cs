// Component look-ups on one object, its descendants and its ancestors. Main thread.
namespace Vorlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first live component of type T, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first live component assignable to <paramref name="type"/>, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (component.IsAlive && type.IsInstanceOfType(component))
            {
                return component;
            }
        }
        return null;
    }

    /// <summary>The first live component whose type has that name (registered name, full name or class name).</summary>
    public Component? GetComponent(string typeName)
    {
        foreach (var component in _components)
        {
            if (component.IsAlive && ComponentTypes.Matches(component.GetType(), typeName))
            {
                return component;
            }
        }
        return null;
    }

    /// <summary>Every live component of type T, in order.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        AddComponentsOf(found);
        return found;
    }

    /// <summary>The first component of type T on this object or below (active ones unless asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        if (GetComponent<T>() is { } own)
        {
            return own;
        }
        foreach (var child in _transform.Children)
        {
            if (child.IsAlive && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of type T on this object and below, depth first (active ones unless asked).</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first component of type T on this object or above (active ones unless asked).</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var current = _transform; current is not null; current = current.Parent)
        {
            var owner = current.SceneObject;
            if ((includeInactive || owner.ActiveInHierarchy) && owner.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every component of type T on this object and above, nearest first.</summary>
    public List<T> GetComponentsInParent<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        for (var current = _transform; current is not null; current = current.Parent)
        {
            var owner = current.SceneObject;
            if (includeInactive || owner.ActiveInHierarchy)
            {
                owner.AddComponentsOf(found);
            }
        }
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!IsAlive || (!includeInactive && !ActiveInHierarchy))
        {
            return;
        }
        AddComponentsOf(found);
        foreach (var child in _transform.Children)
        {
            child.SceneObject.CollectInChildren(found, includeInactive);
        }
    }

    private void AddComponentsOf<T>(List<T> found)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
            {
                found.Add(match);
            }
        }
    }
}
