// A bad argument found while reading a host call's arguments; the error boundary words it like Lua's own
// message ("bad argument #n to 'name' (number expected, got nil)") once it knows the member's name.
namespace Vorlane.Lua;

public sealed class LuaArgumentException : Exception
{
    public LuaArgumentException(int stackIndex, string detail) : base(detail)
    {
        StackIndex = stackIndex;
        Detail = detail;
    }

    /// <summary>Stack position of the argument (1 is the first value on the call's stack).</summary>
    public int StackIndex { get; }

    /// <summary>The text in parentheses, such as "number expected, got nil".</summary>
    public string Detail { get; }
}
