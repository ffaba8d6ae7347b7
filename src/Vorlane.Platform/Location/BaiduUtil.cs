// Location features for the scripts: a GPS fix from the engine's location service, the maps web API's reverse
// geocoding, coordinate conversion and walking distances, and the distance between two points on the earth.
// Results go to four event slots with an error name. A scene component; main thread. The web requests block the
// frame, bounded by a setting; the access key is a setting and a filled address (which carries it) is never logged.
using System.Collections;
using System.Globalization;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Platform;

/// <summary>GPS fix, maps web API requests and earth distances.</summary>
public sealed partial class BaiduUtil : Component
{
    /// <summary>The error names the scripts receive.</summary>
    public enum ErrorType
    {
        Success = 0,
        LocationServiceDisable = 1,
        LocationServiceTimeOut = 2,
        NotGetLocation = 3,
        BaiduLocationError = 4,
        BaiduCDTransformError = 5,
        BaidDistanceError = 6,
    }

    /// <summary>The maps web API access key.</summary>
    public string baiduAK = PlatformSettings.MapsAccessKey;

    public string baiduLoationURL = PlatformSettings.MapsBaseAddress + "/geocoder/v2/?&location={0},{1}&output=json&pois=1&ak={2}";
    public string cdTransformURL = PlatformSettings.MapsBaseAddress + "/geoconv/v1/?coords={0},{1}&from=1&to=5&ak={2}";
    public string distanceURL = PlatformSettings.MapsBaseAddress + "/routematrix/v2/walking?output=json&origins={0}&destinations={1}&ak={2}";

    /// <summary>The earth's radius in metres.</summary>
    public double EARTH_RADIUS = 6378137.0;

    /// <summary>Kept for the scripts; the host does not use it.</summary>
    public string ipadress = "";

    public void SetBaiduAK(string key) => baiduAK = key;

    /// <summary>Starts a GPS routine; several run side by side.</summary>
    public void GetGPS() => StartRoutine(Gps());

    /// <summary>Returns the distance in metres between two points given in degrees, longitude first.</summary>
    public double LantitudeLongitudeDist(double lon1, double lat1, double lon2, double lat2)
    {
        var (x1, y1, z1) = OnSphere(lon1, lat1);
        var (x2, y2, z2) = OnSphere(lon2, lat2);
        double dx = x1 - x2, dy = y1 - y2, dz = z1 - z2;
        double d2 = (dx * dx) + (dy * dy) + (dz * dz);
        double r = EARTH_RADIUS;
        // Rounding can push the cosine a hair past 1 for near-antipodal points, where arccos has no value.
        double cosine = Math.Clamp(((r * r) + (r * r) - d2) / (2 * r * r), -1.0, 1.0);
        return Math.Acos(cosine) * r;
    }

    private (double X, double Y, double Z) OnSphere(double longitude, double latitude)
    {
        double theta = (Math.PI / 2) - Radians(latitude);
        double phi = Radians(longitude);
        if (phi < 0)
        {
            phi = (2 * Math.PI) - Math.Abs(phi);
        }
        double r = EARTH_RADIUS;
        return (r * Math.Cos(phi) * Math.Sin(theta), r * Math.Sin(phi) * Math.Sin(theta), r * Math.Cos(theta));
    }

    private static double Radians(double degrees) => degrees * 3.141592653589793 / 180;

    private IEnumerator Gps()
    {
        if (!LocationService.IsEnabledByUser)
        {
            Util.Log("位置服务不可用");
            RaiseLocation("", "", ErrorType.LocationServiceDisable);
            yield break;
        }
        LocationService.Start();
        int budget = PlatformSettings.LocationStartSeconds;
        while (LocationService.Status == LocationStatus.Initializing && budget > 0)
        {
            Util.Log(LocationService.Status + ">>>" + budget.ToString(CultureInfo.InvariantCulture));
            yield return new WaitSeconds(1);
            budget--;
        }
        // The status after the last wait decides: a service that started during it is a success.
        switch (LocationService.Status)
        {
            case LocationStatus.Initializing:
                Util.Log("服务初始化超时");
                LocationService.Stop();
                RaiseLocation("", "", ErrorType.LocationServiceTimeOut);
                yield break;
            case LocationStatus.Failed:
                Util.Log("无法确定设备位置");
                LocationService.Stop();
                RaiseLocation("", "", ErrorType.NotGetLocation);
                yield break;
        }
        Util.Log("kestrum定位成功");
        var fix = LocationService.LastFix;
        Util.Log("Location: \r\n纬度：" + Text(fix.Latitude) + "\r\n经度：" + Text(fix.Longitude) + "\r\n海拔：" + Text(fix.Altitude)
            + "\r\n水平精度：" + Text(fix.HorizontalAccuracy) + "\r\n垂直精度：" + Text(fix.VerticalAccuracy)
            + "\r\n时间戳：" + fix.Timestamp.ToString(CultureInfo.InvariantCulture));
        RaiseLocation(Text(fix.Latitude), Text(fix.Longitude), ErrorType.Success);
        LocationService.Stop();
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static void RaiseLocation(string latitude, string longitude, ErrorType error) =>
        NotificationToLua.OnPhoneLocationResponseResult?.Invoke(latitude, longitude, error.ToString());
}
