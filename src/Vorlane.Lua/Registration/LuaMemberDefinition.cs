// One member of an exported class as scripts see it: a function (with its overloads) or a property.
namespace Vorlane.Lua;

internal sealed class LuaMemberDefinition(string name, LuaMemberKind kind)
{
    public string Name { get; } = name;

    public LuaMemberKind Kind { get; } = kind;

    public bool IsStatic => Kind is LuaMemberKind.StaticFunction or LuaMemberKind.Constructor or LuaMemberKind.StaticProperty;

    public LuaMethodGroup? Function { get; init; }

    public LuaCallable? Getter { get; set; }

    public LuaCallable? Setter { get; set; }

    /// <summary>Type of a property's value, for the listing.</summary>
    public Type? ValueType { get; set; }

    /// <summary>A property's setter (else getter) as written, for the listing.</summary>
    public Delegate? Source { get; set; }

    public int Shape => Function?.Shape ?? LuaShapes.None;
}
