// The delegate types rich text reports through, and the bridge that turns a script function into a link delegate.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Delegates of <see cref="RichText"/>.</summary>
public static class RichTextDelegateUtil
{
    /// <summary>A call without arguments.</summary>
    public delegate void VoidDelegate();

    /// <summary>A call with one text, such as a link's argument.</summary>
    public delegate void StringDelegate(string arg);

    /// <summary>Returns a link delegate that calls <paramref name="func"/> with the link's argument.</summary>
    public static StringDelegate LinkDelegate(LuaFunctionRef func) => arg => func.Call(arg);
}
