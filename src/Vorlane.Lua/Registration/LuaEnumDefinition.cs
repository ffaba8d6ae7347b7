// An exported enumeration: read-only named numbers under one Lua name.
namespace Vorlane.Lua;

internal sealed class LuaEnumDefinition(string fullName, Type type, IReadOnlyList<(string Name, double Value)> values)
{
    public string FullName { get; } = fullName;

    public Type Type { get; } = type;

    public IReadOnlyList<(string Name, double Value)> Values { get; } = values;
}
