// A host callable that Lua reaches through the error boundary: a function with its overloads, or a
// property's getter or setter. Invoke reads the arguments, runs the member and pushes its results.
namespace Vorlane.Lua;

public abstract class LuaCallable(string name, LuaCallableKind kind)
{
    /// <summary>The name scripts use, for error messages.</summary>
    public string Name { get; } = name;

    public LuaCallableKind Kind { get; } = kind;

    /// <summary>True when stack slot 1 is the receiver (methods, getters and setters of instances).</summary>
    public bool HasSelf => Kind is LuaCallableKind.Method or LuaCallableKind.Getter or LuaCallableKind.Setter;

    /// <summary>Runs the call; returns the number of results pushed.</summary>
    public abstract int Invoke(in LuaStack stack);
}
