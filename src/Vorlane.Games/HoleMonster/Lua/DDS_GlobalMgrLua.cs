// Lua surface of the hole-monster game's scene access point.
using Vorlane.Games.Monster;
using Vorlane.Lua;

namespace Vorlane.Games.HoleMonster;

/// <summary>
/// Publishes DDS_GlobalMgr to scripts in one chain: Instance and the canvases first, then whatever
/// MonsterSceneRootLua.Members contributes, then the FPS and camera effect switches.
/// </summary>
internal static class DDS_GlobalMgrLua
{
    /// <summary>
    /// Members receives the class export with Instance and the canvases already on it, and its
    /// result carries the chain on. Instance can be assigned from a script; the canvases have
    /// getters only.
    /// </summary>
    public static void Register(LuaExports exports) => MonsterSceneRootLua.Members(exports.Class<DDS_GlobalMgr>("DDS_GlobalMgr")
        .StaticProperty("Instance", () => DDS_GlobalMgr.Instance, v => DDS_GlobalMgr.Instance = v)
        .Property("UICanvasBG", m => m.UICanvasBG)
        .Property("UICanvasBattle", m => m.UICanvasBattle)
        .Property("UICanvasHUD", m => m.UICanvasHUD)
        .Property("UICanvasNormal", m => m.UICanvasNormal)
        .Property("UICanvasTop", m => m.UICanvasTop)
        .Property("UICanvasPop", m => m.UICanvasPop)
        .Property("UICanvasLoading", m => m.UICanvasLoading))
        .Method("ShowFPS", m => m.ShowFPS())
        .Method("HideFPS", m => m.HideFPS())
        .Method("OpenCameraEffect", m => m.OpenCameraEffect())
        .Method("CloseCameraEffect", m => m.CloseCameraEffect());
}
