// What the engine knows about one component type, worked out once: which per-frame calls it
// overrides, its message table and how to make a fresh instance. Main thread.
using System.Reflection;

namespace Vorlane.Engine;

/// <summary>Per-type facts, cached for the life of the process.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly Dictionary<Type, ComponentTypeInfo> _byType = [];
    private static readonly object _gate = new();

    private ComponentTypeInfo(Type type)
    {
        Type = type;
        HasUpdate = Overrides(type, nameof(Component.Update));
        HasLateUpdate = Overrides(type, nameof(Component.LateUpdate));
        HasFixedUpdate = Overrides(type, nameof(Component.FixedUpdate));
        HasGui = Overrides(type, nameof(Component.OnGui));
    }

    public Type Type { get; }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasGui { get; }

    /// <summary>Built from the first instance that needs it.</summary>
    public MessageTable? Messages { get; set; }

    /// <summary>Makes a new instance; known once the type was added by its generic form or registered.</summary>
    public Func<Component>? Factory { get; set; }

    public static ComponentTypeInfo Of(Type type)
    {
        lock (_gate)
        {
            if (!_byType.TryGetValue(type, out var info))
            {
                info = new ComponentTypeInfo(type);
                _byType.Add(type, info);
            }
            return info;
        }
    }

    // A virtual is overridden when some class between the type and Component declares an override.
    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            var method = current.GetMethod(name, flags, Type.EmptyTypes);
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }
        return false;
    }
}
