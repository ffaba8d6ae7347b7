// A message handler: a host callable or a script function; called on the main thread by the message center.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>A handler of a named message; the host callable takes precedence over the script function.</summary>
public sealed class MessageFunc
{
    /// <summary>The script function, or null.</summary>
    public readonly LuaFunctionRef? luaFunc;

    /// <summary>The host callable, or null.</summary>
    public readonly CSFunction? csFunc;

    /// <summary>Makes a handler from a script function.</summary>
    public MessageFunc(LuaFunctionRef func)
    {
        luaFunc = func;
    }

    /// <summary>Makes a handler from a host callable.</summary>
    public MessageFunc(CSFunction func)
    {
        csFunc = func;
    }

    /// <summary>Calls the handler with the message arguments; a Lua error is thrown to the caller.</summary>
    public void Call(object[]? args)
    {
        if (csFunc != null)
        {
            csFunc(args);
        }
        else if (luaFunc != null)
        {
            luaFunc.InvokeAllOrThrow(args ?? []);
        }
    }
}
