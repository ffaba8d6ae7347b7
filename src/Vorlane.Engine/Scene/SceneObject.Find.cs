// Finding objects among the loaded scenes. Main thread.
namespace Vorlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Finds an active object by name, or by a path from a root such as "Canvas/Panel/Button"
    /// (a leading "/" is allowed); null when no active object matches.
    /// </summary>
    public static SceneObject? Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath))
        {
            return null;
        }
        if (nameOrPath.Contains('/'))
        {
            return FindByPath(nameOrPath);
        }
        foreach (var root in SceneLoader.AllRoots())
        {
            if (FindActive(root, nameOrPath) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first active object with that tag, or null.</summary>
    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    /// <summary>Every active object with that tag.</summary>
    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var root in SceneLoader.AllRoots())
        {
            CollectTagged(root, tag, found);
        }
        return found;
    }

    /// <summary>Every live component of type T on active objects of the loaded scenes.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in SceneLoader.AllRoots())
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        }
        return found;
    }

    private static SceneObject? FindByPath(string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return null;
        }
        foreach (var root in SceneLoader.AllRoots())
        {
            if (root.Name != parts[0] || !root.ActiveInHierarchy)
            {
                continue;
            }
            var current = root.Transform;
            for (int i = 1; i < parts.Length && current is not null; i++)
            {
                current = current.Find(parts[i]);
                if (current is not null && !current.SceneObject.ActiveInHierarchy)
                {
                    current = null;
                }
            }
            if (current is not null)
            {
                return current.SceneObject;
            }
        }
        return null;
    }

    private static SceneObject? FindActive(SceneObject node, string name)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }
        if (node.Name == name)
        {
            return node;
        }
        foreach (var child in node._transform.Children)
        {
            if (FindActive(child.SceneObject, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static void CollectTagged(SceneObject node, string tag, List<SceneObject> found)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        if (node.Tag == tag)
        {
            found.Add(node);
        }
        foreach (var child in node._transform.Children)
        {
            CollectTagged(child.SceneObject, tag, found);
        }
    }
}
