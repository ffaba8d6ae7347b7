// One entry of the native module list: a module name, how it is opened, and either a native opener
// (an exported luaopen_* function of a library file) or a host action that builds the module table.
namespace Vorlane.Lua;

public sealed class LuaModuleOpener
{
    private LuaModuleOpener(string name, LuaModuleOpenMode mode, string? library, string? symbol, Action<LuaState>? open)
    {
        Name = name;
        Mode = mode;
        Library = library;
        Symbol = symbol;
        Open = open;
    }

    public string Name { get; }

    public LuaModuleOpenMode Mode { get; }

    /// <summary>Library file of a native opener; null for LuaJIT itself.</summary>
    public string? Library { get; }

    /// <summary>Exported opener function of a native module.</summary>
    public string? Symbol { get; }

    /// <summary>Host action of a module built by the host.</summary>
    public Action<LuaState>? Open { get; }

    /// <summary>A native module: symbol exported by a library file (null file: LuaJIT itself).</summary>
    public static LuaModuleOpener Native(string name, LuaModuleOpenMode mode, string? library, string symbol) => new(name, mode, library, symbol, null);

    /// <summary>A module the host builds itself.</summary>
    public static LuaModuleOpener Host(string name, Action<LuaState> open) => new(name, LuaModuleOpenMode.Call, null, null, open);
}
