// The one script source of the program, created on first use (the Lua host touches it before it builds the state).
namespace Vorlane;

/// <summary>The program's script source.</summary>
public sealed class LuaLoader : LuaFileUtils
{
    /// <summary>The single instance.</summary>
    public static readonly LuaLoader inst = new();

    private LuaLoader()
    {
        Instance = this;
        beZip = AppConst.LuaBundleMode;
    }
}
