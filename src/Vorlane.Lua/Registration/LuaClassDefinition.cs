// An exported class: its Lua name, host type and members, in the order they were declared.
namespace Vorlane.Lua;

internal sealed class LuaClassDefinition(string fullName, Type? type, bool isStatic)
{
    private readonly Dictionary<string, LuaMemberDefinition> _byName = new(StringComparer.Ordinal);

    public string FullName { get; } = fullName;

    public Type? Type { get; } = type;

    public bool IsStatic { get; } = isStatic;

    public List<LuaMemberDefinition> Members { get; } = [];

    /// <summary>Adds an overload to the function of that name, creating the function on first use.</summary>
    public void AddOverload(string name, LuaMemberKind kind, LuaOverload overload)
    {
        if (_byName.TryGetValue(name, out LuaMemberDefinition? member))
        {
            if (member.Function is null || member.Kind != kind)
            {
                throw new InvalidOperationException($"{FullName}.{name} is already exported as another kind of member");
            }
            member.Function.Add(overload);
            return;
        }
        LuaCallableKind callable = kind == LuaMemberKind.Method ? LuaCallableKind.Method
            : kind == LuaMemberKind.Constructor ? LuaCallableKind.Constructor : LuaCallableKind.Function;
        member = new LuaMemberDefinition(name, kind) { Function = new LuaMethodGroup(name, callable) };
        member.Function.Add(overload);
        _byName.Add(name, member);
        Members.Add(member);
    }

    /// <summary>Adds a property; <paramref name="source"/> (its setter, else its getter) tells the listing its signature notes.</summary>
    public void AddProperty(string name, bool isStatic, Type valueType, LuaCallable? getter, LuaCallable? setter, Delegate? source = null)
    {
        if (!_byName.TryAdd(name, new LuaMemberDefinition(name, isStatic ? LuaMemberKind.StaticProperty : LuaMemberKind.Property)))
        {
            throw new InvalidOperationException($"{FullName}.{name} is already exported");
        }
        LuaMemberDefinition member = _byName[name];
        member.Getter = getter;
        member.Setter = setter;
        member.ValueType = valueType;
        member.Source = source;
        Members.Add(member);
    }
}
