// Lua surface the two monster games' scene roots share.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

internal static class MonsterSceneRootLua
{
    /// <summary>The script members of a monster game's scene root; each game adds its own canvases and calls.</summary>
    internal static LuaClassBuilder<T> Members<T>(LuaClassBuilder<T> builder)
        where T : MonsterSceneRoot => builder
        .Property("GameMain", m => m.GameMain)
        .Property("MainCamera", m => m.MainCamera)
        .Property("UICamra2D", m => m.UICamra2D)
        .Property("UIFX2D", m => m.UIFX2D)
        .Property("Desktop", m => m.Desktop)
        .Property("Root", m => m.Root)
        .Property("FBX", m => m.FBX)
        .Property("FX", m => m.FX)
        .Property("Skill", m => m.Skill)
        .Property("Pool", m => m.Pool)
        .Property("Preview", m => m.Preview)
        .Property("ModelCameraPos", m => m.ModelCameraPos)
        .Property("ShowDebug", m => m.ShowDebug, (m, v) => m.ShowDebug = v)
        .Property("IsCallbackLocal", m => m.IsCallbackLocal, (m, v) => m.IsCallbackLocal = v)
        .Method("HideAllObject", m => m.HideAllObject())
        .Method("ShowAllObject", m => m.ShowAllObject())
        .Method("IsVisibleByMainCamera", (T m, float x, float y, float z) => m.IsVisibleByMainCamera(x, y, z));
}
