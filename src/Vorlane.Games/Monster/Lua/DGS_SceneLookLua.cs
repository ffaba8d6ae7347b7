// Lua surface of the monster game's camera effects and day and night lightmaps.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Binds the scene's visual switches for scripts: lightmap data, camera effects, and the controller
/// that changes between day and night. LightmapEntry is registered alongside because the
/// controller's ApplyLightmap takes an array of them. The lambdas pass values through, apart from
/// curLT, which is converted between enum and integer.
/// </summary>
internal static class DGS_SceneLookLua
{
    public static void Register(LuaExports exports)
    {
        // Script names are lower case here although the C# members are Color and Direction, so
        // scripts write entry.color.
        exports.Class<LightmapEntry>("LightmapEntry")
            .Property("color", e => e.Color, (e, v) => e.Color = v)
            .Property("direction", e => e.Direction, (e, v) => e.Direction = v);
        // Closing an effect is not a call without arguments. The Close methods take an enabled
        // flag just as the Open ones do, and it is passed on as given, not derived from the
        // method's name. CloseGaussianBlur also needs passes and downscaling, so a script has to
        // supply three values there.
        exports.Class<DGS_LensMgr>("DGS_LensMgr")
            .StaticProperty("Instance", () => DGS_LensMgr.Instance, v => DGS_LensMgr.Instance = v)
            .Method("Init", l => l.Init())
            .Method("OpenLensDistortionBlur", (DGS_LensMgr l, bool enabled, float distortion, float cubicDistortion, float scale) =>
                l.OpenLensDistortionBlur(enabled, distortion, cubicDistortion, scale))
            .Method("CloseLensDistortionBlur", (DGS_LensMgr l, bool enabled) => l.CloseLensDistortionBlur(enabled))
            .Method("OpenKuwahara", (DGS_LensMgr l, bool enabled, int radius) => l.OpenKuwahara(enabled, radius))
            .Method("CloseKuwahara", (DGS_LensMgr l, bool enabled) => l.CloseKuwahara(enabled))
            .Method("OpenTVVignette", (DGS_LensMgr l, bool enabled, float size, float offset) => l.OpenTVVignette(enabled, size, offset))
            .Method("CloseTVVignette", (DGS_LensMgr l, bool enabled) => l.CloseTVVignette(enabled))
            .Method("OpenGaussianBlur", (DGS_LensMgr l, bool enabled, int passes, int downscaling) => l.OpenGaussianBlur(enabled, passes, downscaling))
            .Method("CloseGaussianBlur", (DGS_LensMgr l, bool enabled, int passes, int downscaling) => l.CloseGaussianBlur(enabled, passes, downscaling));
        // Lightmap types cross as integers, in curLT as in the type arguments. The cast back to
        // LightmapType is unchecked, as C# enum casts are, so a number that matches no member is
        // still assigned. Fetching and applying are separate calls: GetLightmap and GetSkybox take
        // a type, while ApplyLightmap and ApplySkybox take the entries or material themselves, so
        // a script can also apply ones it got elsewhere.
        exports.Class<DGS_LightmapController>("DGS_LightmapController")
            .Property("dayLightmapFar", c => c.dayLightmapFar, (c, v) => c.dayLightmapFar = v)
            .Property("dayLightmapNear", c => c.dayLightmapNear, (c, v) => c.dayLightmapNear = v)
            .Property("daySkyboxMaterial", c => c.daySkyboxMaterial, (c, v) => c.daySkyboxMaterial = v)
            .Property("nightLightmapFar", c => c.nightLightmapFar, (c, v) => c.nightLightmapFar = v)
            .Property("nightLightmapNear", c => c.nightLightmapNear, (c, v) => c.nightLightmapNear = v)
            .Property("nightSkyboxMaterial", c => c.nightSkyboxMaterial, (c, v) => c.nightSkyboxMaterial = v)
            .Property("curLT", c => (int)c.curLT, (c, v) => c.curLT = (DGS_LightmapController.LightmapType)v)
            .Method("InitLT", (DGS_LightmapController c, int type) => c.InitLT(type))
            .Method("GetLightmap", (DGS_LightmapController c, int type) => c.GetLightmap(type))
            .Method("ApplyLightmap", (DGS_LightmapController c, LightmapEntry[] lightmaps) => c.ApplyLightmap(lightmaps))
            .Method("GetSkybox", (DGS_LightmapController c, int type) => c.GetSkybox(type))
            .Method("ApplySkybox", (DGS_LightmapController c, Material? material) => c.ApplySkybox(material))
            .Method("ApplyRender", c => c.ApplyRender());
    }
}
