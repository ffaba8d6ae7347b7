// Lua surface of the game manager: the start, hall-bundle and module operations the scripts call. Each module
// load's callback is released after its one answer. Start-up steps are read one by one, counting from 1.
using Vorlane.Lua;

namespace Vorlane;

internal static class GameManagerLua
{
    public static void Register(LuaExports exports) => exports.Class<GameManager>("Vorlane.GameManager")
        .StaticProperty("Inst", () => GameManager.Inst)
        .Static("Start", GameManager.Start)
        .Static("LoadHallAssetBundle", (string[] names, [LuaSignature("function()")] LuaFunctionRef? callback) =>
            GameManager.LoadHallAssetBundle(names, callback == null ? null : () => Once(callback)))
        .Static("UnloadHallAssetBundle", (string[] names) => GameManager.UnloadHallAssetBundle(names))
        .Method("ReloadHallAssetBundles", (GameManager manager, [LuaSignature("function()")] LuaFunctionRef? callback) =>
            manager.ReloadHallAssetBundles(callback == null ? null : () => Once(callback)))
        .Static("UnloadGameAssetBundles", GameManager.UnloadGameAssetBundles)
        .Static("LoadGameModule", (string gameName, string pathName, [LuaSignature("function(answer: string)")] LuaFunctionRef? callback) =>
            GameManager.LoadGameModule(gameName, pathName, callback == null ? null : answer =>
            {
                callback.Call(answer);
                callback.Dispose();
            }))
        .Static("GetStartupStepCount", () => GameManager.StartupSteps.Count)
        .Static("GetStartupStep", (int index) => index >= 1 && index <= GameManager.StartupSteps.Count ? GameManager.StartupSteps[index - 1] : null);

    private static void Once(LuaFunctionRef callback)
    {
        callback.Call();
        callback.Dispose();
    }
}
