// One described member of a component type, with its getter and setter built once.
namespace Vorlane.Engine;

/// <summary>A named, typed member that descriptions set.</summary>
public sealed class ComponentField(string name, Type valueType, Func<Component, object?> get, Action<Component, object?> set)
{
    /// <summary>The name in descriptions.</summary>
    public string Name { get; } = name;

    /// <summary>The member's type.</summary>
    public Type ValueType { get; } = valueType;

    /// <summary>Reads the value from a component.</summary>
    public Func<Component, object?> Get { get; } = get;

    /// <summary>Writes a value (already of <see cref="ValueType"/>) into a component.</summary>
    public Action<Component, object?> Set { get; } = set;
}
