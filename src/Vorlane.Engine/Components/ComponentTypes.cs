// Component types by name, so scene and template descriptions (and scripts) can create them.
// Higher layers register their types at start-up. Main thread.
namespace Vorlane.Engine;

/// <summary>Registry of component types by name.</summary>
public static class ComponentTypes
{
    private static readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, string> _names = [];

    static ComponentTypes() => RegisterBuiltIns();

    /// <summary>Registers T under <paramref name="name"/> (a full name such as "Vorlane.Main"); its short name works too when unique.</summary>
    public static void Register<T>(string name)
        where T : Component, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var info = ComponentTypeInfo.Of(typeof(T));
        info.Factory ??= ComponentBatch<T>.Take;
        _byName[name] = typeof(T);
        _names[typeof(T)] = name;
        string shortName = name[(name.LastIndexOf('.') + 1)..];
        _byName.TryAdd(shortName, typeof(T));
        _byName.TryAdd(typeof(T).Name, typeof(T));
    }

    /// <summary>The type registered under that name, or null.</summary>
    public static Type? Find(string name) => name is not null && _byName.TryGetValue(name, out var type) ? type : null;

    /// <summary>The registered name of a type; its full name when not registered.</summary>
    public static string NameOf(Type type) => _names.TryGetValue(type, out var name) ? name : type.FullName ?? type.Name;

    /// <summary>Names registered so far.</summary>
    public static IEnumerable<string> Names => _names.Values;

    /// <summary>Whether a component of <paramref name="type"/> answers to <paramref name="name"/>.</summary>
    public static bool Matches(Type type, string name)
    {
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            if (current.Name == name || current.FullName == name || (_names.TryGetValue(current, out var registered) && registered == name))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A factory for the type, when it was registered or once added through its generic form.</summary>
    internal static Func<Component>? FactoryFor(Type type) =>
        typeof(Component).IsAssignableFrom(type) ? ComponentTypeInfo.Of(type).Factory : null;

    private static void RegisterBuiltIns()
    {
        _names[typeof(Transform)] = "Vorlane.Engine.Transform";
        _names[typeof(RectTransform)] = "Vorlane.Engine.RectTransform";
        _byName["Transform"] = typeof(Transform);
        _byName["RectTransform"] = typeof(RectTransform);
        Register<AudioSource>("Vorlane.Engine.AudioSource");
    }
}
