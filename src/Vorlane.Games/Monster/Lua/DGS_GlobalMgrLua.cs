// Lua surface of the monster game's scene access point.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

internal static class DGS_GlobalMgrLua
{
    public static void Register(LuaExports exports) => exports.Class<DGS_GlobalMgr>("DGS_GlobalMgr")
        .StaticProperty("Instance", () => DGS_GlobalMgr.Instance, v => DGS_GlobalMgr.Instance = v)
        .Property("GameMain", m => m.GameMain)
        .Property("MainCamera", m => m.MainCamera)
        .Property("UICamra2D", m => m.UICamra2D)
        .Property("UICanvas2D", m => m.UICanvas2D)
        .Property("UIMain2D", m => m.UIMain2D)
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
        .Method("IsVisibleByMainCamera", (DGS_GlobalMgr m, float x, float y, float z) => m.IsVisibleByMainCamera(x, y, z));
}
