// Lua surface of the location and maps component.
using Vorlane.Lua;

namespace Vorlane.Platform.Location;

/// <summary>
/// Binds script-visible names to BaiduUtil members through lambdas, so renaming a C# member leaves
/// scripts working while changing a quoted name breaks them.
/// </summary>
internal static class BaiduUtilLua
{
    public static void Register(LuaExports exports)
    {
        // Result slots receive the member's name as text, such as "NotGetLocation", so renaming a
        // member changes what scripts compare.
        exports.Enum<BaiduUtil.ErrorType>("BaiduUtil.ErrorType");
        // baiduAK is left out, so scripts get SetBaiduAK but no read of the key;
        // LantitudeLongitudeDist takes longitude first, HttpRuquestBaiduWeb latitude first.
        exports.Class<BaiduUtil>("BaiduUtil")
            .Property("ipadress", b => b.ipadress, (b, v) => b.ipadress = v)
            .Method("SetBaiduAK", (BaiduUtil b, string key) => b.SetBaiduAK(key))
            .Method("GetGPS", b => b.GetGPS())
            .Method("HttpRuquestBaiduWeb", (BaiduUtil b, string latitude, string longitude) => b.HttpRuquestBaiduWeb(latitude, longitude))
            .Method("HttpRuquestBaiduWebCDTranform", (BaiduUtil b, string latitude, string longitude) => b.HttpRuquestBaiduWebCDTranform(latitude, longitude))
            .Method("HttpRuquestBaiduWebDistance", (BaiduUtil b, string origins, string destinations) => b.HttpRuquestBaiduWebDistance(origins, destinations))
            .Method("LantitudeLongitudeDist", (BaiduUtil b, double lon1, double lat1, double lon2, double lat2) => b.LantitudeLongitudeDist(lon1, lat1, lon2, lat2));
    }
}
