// The alias chunk: binds every exposed class's plain name (GameManager, Transform...) to the class registered
// under its full name. Built from the registered export lists when the Lua host creates the state.
namespace Vorlane;

/// <summary>Holder of the alias chunk.</summary>
public static class LuaWrapCompatible
{
    /// <summary>The alias chunk's text; set once, when the state is created.</summary>
    public static string LuaWrapStr { get; internal set; } = "";
}
