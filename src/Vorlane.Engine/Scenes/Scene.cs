// A loaded scene: a name and its root objects in order. Main thread.
namespace Vorlane.Engine;

/// <summary>A set of root objects loaded together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
    }

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>Whether the scene is still loaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>The live root objects in order.</summary>
    public List<SceneObject> GetRootObjects() => Roots.Where(root => root.IsAlive).ToList();

    /// <inheritdoc />
    public override string ToString() => Name;
}
