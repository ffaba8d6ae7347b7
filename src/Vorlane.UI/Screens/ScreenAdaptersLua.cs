// Lua surface of the screen adapters: the background scaler's four resolutions.
using Vorlane.Lua;

namespace Vorlane;

/// <summary>
/// Lets scripts change the design and background sizes from which ScreenScaleFactor computes its
/// scale.
/// </summary>
internal static class ScreenAdaptersLua
{
    /// <summary>
    /// These are plain fields, so a write rescales nothing itself; the next Adapt uses the new
    /// sizes.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<ScreenScaleFactor>("ScreenScaleFactor")
        .Property("DesignResolution_Width", s => s.DesignResolution_Width, (s, v) => s.DesignResolution_Width = v)
        .Property("DesignResolution_Height", s => s.DesignResolution_Height, (s, v) => s.DesignResolution_Height = v)
        .Property("BgResolution_Width", s => s.BgResolution_Width, (s, v) => s.BgResolution_Width = v)
        .Property("BgResolution_Height", s => s.BgResolution_Height, (s, v) => s.BgResolution_Height = v);
}
