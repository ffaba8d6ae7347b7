// Lua surface of the layer table: layer numbers by name and back, and masks of named layers. Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class LayersLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("KestrumEngine.Layers", typeof(Layers))
        .Constant("Default", Layers.Default)
        .Constant("UI", Layers.UI)
        .Static("IndexOf", (string name) => Layers.IndexOf(name))
        .Static("NameOf", (int index) => Layers.NameOf(index))
        .Static("MaskOf", (string[] names) => Layers.MaskOf(names ?? []));
}
