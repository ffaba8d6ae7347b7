// How a native module is put into a state.
namespace Vorlane.Lua;

public enum LuaModuleOpenMode
{
    /// <summary>The opener is called on the state (it registers itself).</summary>
    Call,

    /// <summary>The opener's result is stored in package.loaded under the module name.</summary>
    IntoLoaded,

    /// <summary>The opener becomes package.preload[name], so require finds it.</summary>
    Preload,
}
