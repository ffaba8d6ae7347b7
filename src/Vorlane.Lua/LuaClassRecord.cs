// What a state keeps of one class it has built: its Lua name, host type and the registry references of
// its class record (member tables) and of the metatable its instances carry.
namespace Vorlane.Lua;

internal sealed class LuaClassRecord(string fullName, Type? type, int recordRef, int metatableRef)
{
    public string FullName { get; } = fullName;

    public Type? Type { get; } = type;

    public int RecordRef { get; } = recordRef;

    public int MetatableRef { get; } = metatableRef;
}
