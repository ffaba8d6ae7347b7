// Marks a component field or property as described data: set from scene and template
// descriptions and copied when an object is instantiated.
namespace Vorlane.Engine;

/// <summary>A component member that descriptions set and instantiation copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class FieldAttribute : Attribute
{
    /// <summary>Marks the member under its own name.</summary>
    public FieldAttribute()
    {
    }

    /// <summary>Marks the member under the name descriptions use for it.</summary>
    public FieldAttribute(string name)
    {
        Name = name;
    }

    /// <summary>The name in descriptions; the member's name when null.</summary>
    public string? Name { get; }
}
