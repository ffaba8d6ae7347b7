// Lua surface of the monster game's scene switcher, screen fitting, drawing order and frame-rate label.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Gives scripts the scene switcher and two layout helpers, one holding screen sizes and one
/// holding drawing order. Only the switcher has methods; the other two are bound purely as settable
/// properties, so any reaction to a new value happens in those classes.
/// </summary>
internal static class DGS_ScreenLua
{
    public static void Register(LuaExports exports)
    {
        // OpenScene has forms with two, three and four arguments, each adding one callback. To
        // hear only about the finish, a script passes nil for the progress function, as in
        // OpenScene(name, type, nil, onFinish). SceneName and isLoadingLevel have no setter, so
        // scripts can watch the loading state but not alter it.
        exports.Class<DGS_SceneMgr>("DGS_SceneMgr")
            .StaticProperty("Instance", () => DGS_SceneMgr.Instance, v => DGS_SceneMgr.Instance = v)
            .Method("OpenScene", (DGS_SceneMgr m, string name, int type) => m.OpenScene(name, type))
            .Method("OpenScene", (DGS_SceneMgr m, string name, int type, [LuaSignature("function(progress: number)")] LuaFunctionRef? onProgress) =>
                m.OpenScene(name, type, onProgress))
            .Method("OpenScene", (DGS_SceneMgr m, string name, int type, [LuaSignature("function(progress: number)")] LuaFunctionRef? onProgress,
                [LuaSignature("function()")] LuaFunctionRef? onFinish) => m.OpenScene(name, type, onProgress, onFinish))
            .Property("SceneName", m => m.SceneName)
            .Property("isLoadingLevel", m => m.isLoadingLevel);
        exports.Class<DGS_ScreenScaleFactor>("DGS_ScreenScaleFactor")
            .Property("DesignResolution_Width", f => f.DesignResolution_Width, (f, v) => f.DesignResolution_Width = v)
            .Property("DesignResolution_Height", f => f.DesignResolution_Height, (f, v) => f.DesignResolution_Height = v)
            .Property("BgResolution_Width", f => f.BgResolution_Width, (f, v) => f.BgResolution_Width = v)
            .Property("BgResolution_Height", f => f.BgResolution_Height, (f, v) => f.BgResolution_Height = v);
        exports.Class<DGS_UIDepth>("DGS_UIDepth")
            .Property("order", d => d.order, (d, v) => d.order = v)
            .Property("isUI", d => d.isUI, (d, v) => d.isUI = v)
            .Property("canvas", d => d.canvas, (d, v) => d.canvas = v);
    }
}
