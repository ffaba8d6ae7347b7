// The script host component. For now it only reports whether the host has started; building the state and
// running the entry script come here. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>The Lua host.</summary>
public sealed class LuaManager : Component
{
    /// <summary>False until the script host has started.</summary>
    public static bool isStartOk;
}
