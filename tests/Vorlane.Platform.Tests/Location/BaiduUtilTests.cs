/*
 * Checks the distance calculation and the device location sequence of BaiduUtil. GetGPS starts the
 * location service, waits for it in the engine's time, and reports latitude, longitude and a
 * result word through one slot. LocationService is a static simulation whose properties choose the
 * outcome, and Frames moves the clock in steps of 0.1 seconds. Whenever the slot is raised by a
 * failure or a single fix, the tests also check that the service has been stopped.
 */
using Vorlane.Engine;

namespace Vorlane.Platform.Tests.Location;

public sealed class BaiduUtilTests : PlatformTest
{
    private readonly List<string> _raised = [];
    private readonly BaiduUtil _maps;

    public BaiduUtilTests()
    {
        _maps = new SceneObject("Baidu").AddComponent<BaiduUtil>();
        NotificationToLua.OnPhoneLocationResponseResult = (lat, lon, error) => _raised.Add($"{lat}|{lon}|{error}");
    }

    /// <summary>
    /// The sphere's radius in metres. Half a great circle is pi times this, about 20,037,508 m.
    /// </summary>
    private const double R = 6378137.0;

    /// <summary>
    /// Arguments go longitude first, then latitude. In the last row the points are 180.0000001
    /// degrees apart, so the short way round is about 0.01 m less than half a circle, well within
    /// the tolerance.
    /// </summary>
    [Theory]
    [InlineData(114.3, 30.5, 114.3, 30.5, 0.0)]            // a point and itself
    [InlineData(0, 0, 180, 0, Math.PI * R)]                // half way round the equator
    [InlineData(0, 0, 90, 0, Math.PI / 2 * R)]
    [InlineData(-90, 0, 90, 0, Math.PI * R)]               // a negative longitude turned into 270 degrees
    [InlineData(0, 90, 0, -90, Math.PI * R)]               // pole to pole
    [InlineData(10, 0, -170.0000001, 0, Math.PI * R)]      // near-antipodal: no NaN
    public void TheDistance_IsTheArcBetweenThePoints(double lon1, double lat1, double lon2, double lat2, double metres)
    {
        double distance = _maps.LantitudeLongitudeDist(lon1, lat1, lon2, lat2);

        // Near opposite points, rounding can push the argument of an arccosine just past its
        // range, which gives NaN.
        Assert.False(double.IsNaN(distance));
        Assert.Equal(metres, distance, 0.5);
    }

    [Theory]
    [InlineData(114.3, 30.5, 121.5, 31.2)]
    [InlineData(-58.4, 34.6, -70.6, 33.4)]
    public void TheSouthernHemisphere_MirrorsTheNorthern(double lon1, double lat1, double lon2, double lat2)
    {
        // Negating both latitudes mirrors the two points across the equator, which must leave the
        // distance the same to six decimals.
        Assert.Equal(_maps.LantitudeLongitudeDist(lon1, lat1, lon2, lat2), _maps.LantitudeLongitudeDist(lon1, -lat1, lon2, -lat2), 6);
    }

    [Fact]
    public void WithLocationOff_TheSlotHearsAtOnce()
    {
        _maps.GetGPS();

        // No frame has run, so the refusal is raised inside the call itself, with latitude and
        // longitude left empty.
        Assert.Equal(["||LocationServiceDisable"], _raised);
        Assert.Equal(LocationStatus.Stopped, LocationService.Status);
    }

    [Fact]
    public void AFix_IsReportedAsText_AndTheServiceStops()
    {
        LocationService.IsEnabledByUser = true;
        // Latitude comes first here, unlike in the distance method; the logged text below shows
        // the order of the remaining values.
        LocationService.LastFix = new LocationFix(30.5f, 114.25f, 20f, 5f, 3f, 1700000000.5);

        _maps.GetGPS();

        Assert.Equal(["30.5|114.25|Success"], _raised);
        Assert.Equal(LocationStatus.Stopped, LocationService.Status);
        Assert.Contains(Logged, e => e.Message.EndsWith("Location: \r\n纬度：30.5\r\n经度：114.25\r\n海拔：20\r\n水平精度：5\r\n垂直精度：3\r\n时间戳：1700000000.5"));
    }

    [Fact]
    public void AFailingService_IsNotGetLocation_AndIsStopped()
    {
        LocationService.IsEnabledByUser = true;
        // The user allows location but the service cannot get a position, which is reported
        // differently from location being switched off.
        LocationService.HasFix = false;

        _maps.GetGPS();

        Assert.Equal(["||NotGetLocation"], _raised);
        Assert.Equal(LocationStatus.Stopped, LocationService.Status);
    }

    [Fact]
    public void AServiceThatNeverStarts_TimesOutAfterTwentyWaits_AndIsStopped()
    {
        LocationService.IsEnabledByUser = true;
        LocationService.StartSeconds = double.PositiveInfinity;

        _maps.GetGPS();
        // Each wait lasts one second, so after 19.5 s the twentieth is still running. Ten more
        // frames reach 20.5 s and pass the limit.
        Frames(195); // 19.5 s of 0.1 s frames
        Assert.Empty(_raised);
        Frames(10);

        Assert.Equal(["||LocationServiceTimeOut"], _raised);
        Assert.Equal(20, Logged.Count(e => e.Message.Contains("Initializing>>>")));
        Assert.Equal(LocationStatus.Stopped, LocationService.Status);
    }

    [Fact]
    public void AServiceThatStartsDuringTheLastWait_IsASuccess_NotATimeOut()
    {
        LocationService.IsEnabledByUser = true;
        // The service becomes ready between the nineteenth and twentieth second. The status after
        // the last wait has to be looked at before a timeout is declared; no fix was set, hence 0
        // and 0.
        LocationService.StartSeconds = 19.5;

        _maps.GetGPS();
        Frames(205);

        Assert.Equal(["0|0|Success"], _raised);
    }
}
