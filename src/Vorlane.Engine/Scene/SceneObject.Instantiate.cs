// Making copies: of live objects (deep, with components and their described fields) and of
// templates. Main thread.
namespace Vorlane.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies <paramref name="original"/> with its children and components under <paramref name="parent"/>
    /// (or at the root), keeping its local placement. [Field] members are copied; references into
    /// the copied tree point at the copy. Components wake with their fields set.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (!original.IsAlive)
        {
            throw new ArgumentException("Cannot copy a destroyed object.", nameof(original));
        }
        return ObjectCopier.Copy(original, parent);
    }

    /// <summary>Copies the object of <paramref name="original"/> and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : Component
    {
        var source = original.SceneObject;
        int index = source._components.IndexOf(original);
        var copy = Instantiate(source, parent);
        return (T)copy._components[index];
    }

    /// <summary>Builds a new instance of a template under <paramref name="parent"/> (or at the root).</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(parent);
}
