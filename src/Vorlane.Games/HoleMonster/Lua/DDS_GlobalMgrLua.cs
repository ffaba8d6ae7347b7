// Lua surface of the hole-monster game's scene access point.
using Vorlane.Lua;

namespace Vorlane.Games.HoleMonster;

internal static class DDS_GlobalMgrLua
{
    public static void Register(LuaExports exports) => exports.Class<DDS_GlobalMgr>("DDS_GlobalMgr")
        .StaticProperty("Instance", () => DDS_GlobalMgr.Instance, v => DDS_GlobalMgr.Instance = v)
        .Property("GameMain", m => m.GameMain)
        .Property("MainCamera", m => m.MainCamera)
        .Property("UICamra2D", m => m.UICamra2D)
        .Property("UICanvasBG", m => m.UICanvasBG)
        .Property("UICanvasBattle", m => m.UICanvasBattle)
        .Property("UICanvasHUD", m => m.UICanvasHUD)
        .Property("UICanvasNormal", m => m.UICanvasNormal)
        .Property("UICanvasTop", m => m.UICanvasTop)
        .Property("UICanvasPop", m => m.UICanvasPop)
        .Property("UICanvasLoading", m => m.UICanvasLoading)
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
        .Method("ShowFPS", m => m.ShowFPS())
        .Method("HideFPS", m => m.HideFPS())
        .Method("OpenCameraEffect", m => m.OpenCameraEffect())
        .Method("CloseCameraEffect", m => m.CloseCameraEffect())
        .Method("IsVisibleByMainCamera", (DDS_GlobalMgr m, float x, float y, float z) => m.IsVisibleByMainCamera(x, y, z));
}
