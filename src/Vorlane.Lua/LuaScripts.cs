// The Lua files this layer ships inside its assembly: the bindings' prelude, the base script, the value libraries.
using System.Reflection;

namespace Vorlane.Lua;

internal static class LuaScripts
{
    public static byte[] Read(string name)
    {
        Assembly assembly = typeof(LuaScripts).Assembly;
        using Stream stream = assembly.GetManifestResourceStream("Vorlane.Lua.Scripts." + name)
            ?? throw new InvalidOperationException("missing embedded script " + name);
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
