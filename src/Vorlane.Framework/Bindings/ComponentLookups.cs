// Component look-ups by type name below and above an object, for scripts that know component types only by
// name. Main thread.
using Vorlane.Engine;

namespace Vorlane;

internal static class ComponentLookups
{
    /// <summary>The first component of that type name on the object or below, depth first (active objects unless asked).</summary>
    public static Component? InChildren(SceneObject target, string typeName, bool includeInactive)
    {
        if (!includeInactive && !target.ActiveInHierarchy)
        {
            return null;
        }
        if (target.GetComponent(typeName) is { } own)
        {
            return own;
        }
        foreach (var child in target.Transform.Children)
        {
            if (child.IsAlive && InChildren(child.SceneObject, typeName, includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first component of that type name on the object or above, nearest first (active objects unless asked).</summary>
    public static Component? InParent(SceneObject target, string typeName, bool includeInactive)
    {
        for (var current = target.Transform; current is not null; current = current.Parent)
        {
            var owner = current.SceneObject;
            if ((includeInactive || owner.ActiveInHierarchy) && owner.GetComponent(typeName) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
