// All overloads of one function name. A single overload is called directly; otherwise the first overload
// whose argument count and argument types fit is called.
namespace Vorlane.Lua;

internal sealed class LuaMethodGroup(string name, LuaCallableKind kind) : LuaCallable(name, kind)
{
    private LuaOverload[] _overloads = [];

    public IReadOnlyList<LuaOverload> Overloads => _overloads;

    public int Shape => _overloads.Max(o => o.Shape);

    public void Add(LuaOverload overload) => _overloads = [.. _overloads, overload];

    /// <summary>A function of one overload that handles the stack itself.</summary>
    public static LuaMethodGroup Raw(string name, LuaRawFunction function)
    {
        var group = new LuaMethodGroup(name, LuaCallableKind.Function);
        group.Add(new LuaRawOverload(function, false));
        return group;
    }

    public override int Invoke(in LuaStack stack)
    {
        LuaOverload[] overloads = _overloads;
        if (overloads.Length == 1)
        {
            return overloads[0].Invoke(stack);
        }
        int count = stack.Count;
        foreach (LuaOverload overload in overloads)
        {
            if ((overload.Arity == count || overload.Arity < 0) && overload.Matches(stack))
            {
                return overload.Invoke(stack);
            }
        }
        throw new InvalidOperationException(NoMatch(stack, count));
    }

    private string NoMatch(in LuaStack stack, int count)
    {
        var kinds = new List<string>();
        for (int i = HasSelf ? 2 : 1; i <= count; i++)
        {
            kinds.Add(stack.TypeNameAt(i));
        }
        return $"no overload of '{Name}' takes ({string.Join(", ", kinds)})";
    }
}
