// One host signature of a bound function. Overloads of a name are chosen by argument count, then by the
// Lua types of the arguments, in the order they were added.
namespace Vorlane.Lua;

public abstract class LuaOverload
{
    private readonly Type[] _types;

    protected LuaOverload(bool hasSelf, Type[] types, Type? result, Delegate? source = null)
    {
        HasSelf = hasSelf;
        _types = types;
        Result = result;
        Source = source;
    }

    public bool HasSelf { get; }

    /// <summary>Number of stack values the overload takes, the receiver included; -1 for any.</summary>
    public virtual int Arity => _types.Length;

    /// <summary>Parameter types after the receiver, for the listing.</summary>
    public IEnumerable<Type> Parameters => HasSelf ? _types.Skip(1) : _types;

    /// <summary>The host function behind the overload: its parameter names and signature notes go in the listing.</summary>
    public Delegate? Source { get; }

    /// <summary>The result type, null when the overload returns nothing.</summary>
    public Type? Result { get; }

    /// <summary>Number of results the overload pushes (for the shim).</summary>
    public virtual int Shape => Result is null ? LuaShapes.None : LuaShapes.One;

    public abstract int Invoke(in LuaStack stack);

    /// <summary>Tells whether the arguments on the stack have the Lua types this overload takes.</summary>
    public abstract bool Matches(in LuaStack stack);
}
