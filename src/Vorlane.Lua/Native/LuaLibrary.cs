// Loads LuaJIT once per process with global symbol visibility, before any Lua call: the Debian Lua modules
// are not linked to a Lua library and take their lua_* symbols from the host, which needs RTLD_GLOBAL.
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlane.Lua.Native;

internal static partial class LuaLibrary
{
    private const int RTLD_NOW = 2;
    private const int RTLD_GLOBAL = 0x100;

    private static readonly Lock s_lock = new();
    private static nint s_handle;

    /// <summary>Registers the resolver that maps our imports to the globally loaded LuaJIT. It runs when
    /// the assembly loads: the JIT may bind an import while compiling its caller, before any static constructor.</summary>
#pragma warning disable CA2255 // The resolver must be in place before the first import is bound.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Initialize()
    {
        NativeLibrary.SetDllImportResolver(typeof(LuaLibrary).Assembly, Resolve);
    }

    /// <summary>Returns the LuaJIT handle, loading it on first use.</summary>
    public static nint Handle
    {
        get
        {
            lock (s_lock)
            {
                if (s_handle == 0)
                {
                    s_handle = OpenGlobal(LuaSettings.LibraryPath);
                }
                return s_handle;
            }
        }
    }

    /// <summary>Opens a native Lua module file (its lua_* symbols resolve against the loaded LuaJIT).</summary>
    public static nint OpenModule(string path)
    {
        _ = Handle;
        return OpenGlobal(path);
    }

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        return name == LuaNative.Library ? Handle : 0;
    }

    private static unsafe nint OpenGlobal(string path)
    {
        nint handle;
        fixed (byte* p = Utf8.Terminated(path))
        {
            handle = dlopen(p, RTLD_NOW | RTLD_GLOBAL);
        }
        if (handle == 0)
        {
            string reason = Marshal.PtrToStringUTF8(dlerror()) ?? "unknown reason";
            throw new DllNotFoundException($"cannot load {path}: {reason}");
        }
        return handle;
    }

    [LibraryImport("libc.so.6")]
    private static unsafe partial nint dlopen(byte* file, int mode);

    [LibraryImport("libc.so.6")]
    private static partial nint dlerror();
}
