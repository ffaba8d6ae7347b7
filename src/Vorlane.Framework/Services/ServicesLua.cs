// Lua surface of the scene and sound services.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class ServicesLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<SceneManager>("Vorlane.SceneManager")
            .Constructor(() => new SceneManager())
            .Static("ChangeScene", (string sceneName, bool isAsync, [LuaSignature("function()")] LuaFunctionRef? callback) =>
                SceneManager.ChangeScene(sceneName, isAsync, callback == null ? null : () =>
                {
                    callback.Call();
                    callback.Dispose();
                }))
            .Static("GetCurSceneName", SceneManager.GetCurSceneName);
        exports.Class<SoundManager>("Vorlane.SoundManager")
            .Constructor(() => new SoundManager())
            .Static("PlayBacksound", (string name, bool canPlay, string bundleName) => SoundManager.PlayBacksound(name, canPlay, bundleName))
            .Static("PlaySound", (string name, float volume, string bundleName) => SoundManager.PlaySound(name, volume, bundleName))
            .Static("PlayExtendSound", (string name, float volume, string bundleName) => SoundManager.PlayExtendSound(name, volume, bundleName))
            .Static("StopExtendSound", (AudioSource? source) => SoundManager.StopExtendSound(source))
            .Static("SetBackMusicVolume", (float value) => SoundManager.SetBackMusicVolume(value))
            .Static("SetSoundVolume", (float value) => SoundManager.SetSoundVolume(value));
    }
}
