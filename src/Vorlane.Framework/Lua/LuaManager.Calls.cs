// Script calls other host code makes through the Lua host: tables and functions by dotted path, calls by
// name, file runs and collections. Each works on the live state and gives null without one. Main thread.
using Vorlane.Lua;

namespace Vorlane;

public sealed partial class LuaManager
{
    /// <summary>The table at a dotted global path, or null (no live state, or no such table: a warning is logged).</summary>
    public LuaTableRef? GetTable(string tableName) => inst?.Live()?.GetTable(tableName);

    /// <summary>The function at a dotted global path, or null (no live state, or no such function).</summary>
    public static LuaFunctionRef? GetFunction(string funcName) => inst?.Live()?.GetFunction(funcName);

    /// <summary>Calls the function at a dotted global path; its results, or null when it does not exist.
    /// A Lua error is thrown as a LuaException.</summary>
    public object?[]? CallFunction(string funcName, params object?[] args) => Live()?.CallFunction(funcName, args);

    /// <summary>Runs a script file read through the script source.</summary>
    public object?[] DoFile(string fileName) => (Live() ?? throw new InvalidOperationException("the Lua state is closed")).DoFile(fileName);

    /// <summary>Runs a full Lua garbage collection.</summary>
    public void LuaGC() => Live()?.Collect();
}
