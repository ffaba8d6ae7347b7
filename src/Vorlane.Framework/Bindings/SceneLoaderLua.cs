// Lua surface of the scene loader: loading scenes by name, at once or over frames, and the active scene's name.
// Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class SceneLoaderLua
{
    public static void Register(LuaExports exports)
    {
        exports.StaticClass("KestrumEngine.SceneLoader", typeof(SceneLoader))
            .Static("Load", (string name) => SceneLoader.Load(name))
            .Static("Load", (string name, bool additive) => SceneLoader.Load(name, additive))
            .Static("LoadAsync", (string name) => SceneLoader.LoadAsync(name))
            .Static("LoadAsync", (string name, bool additive) => SceneLoader.LoadAsync(name, additive))
            .Static("Exists", (string name) => SceneLoader.Exists(name))
            .StaticProperty("activeSceneName", () => SceneLoader.ActiveSceneName);
        exports.Class<SceneLoading>("KestrumEngine.SceneLoading")
            .Property("sceneName", o => o.SceneName)
            .Property("succeeded", o => o.Succeeded)
            .Property("allowActivation", o => o.AllowActivation, (o, v) => o.AllowActivation = v);
    }
}
