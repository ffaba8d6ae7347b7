// Device information and services as a desktop answers them: detected values, permissions, the location
// service reporting it is disabled by the user, and the figures a test may pose.
namespace Vorlane.Engine.Tests.Device;

using Device = Vorlane.Engine.Device;

/// <summary>
/// The alias above makes the bare name Device mean the engine's type. Without it the name would
/// resolve to this test namespace.
/// </summary>
public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void A_desktop_reports_itself_with_a_stable_identifier_that_is_not_the_machine_id()
    {
        Assert.Equal(DeviceKind.Desktop, Device.Kind);
        Assert.False(string.IsNullOrEmpty(Device.Model));
        Assert.True(Device.ProcessorCount > 0 && Device.SystemMemoryMegabytes > 0);
        Assert.Equal(NetworkReachability.ViaLocalArea, Device.Reachability);
        Assert.Matches("^[0-9a-f]{40}$", Device.UniqueIdentifier);
        // The file exists only on some systems, so the comparison runs only there. Its text is
        // trimmed because a trailing line break would keep it from ever matching and make the
        // check pass for nothing.
        if (File.Exists("/etc/machine-id"))
        {
            Assert.DoesNotContain(File.ReadAllText("/etc/machine-id").Trim(), Device.UniqueIdentifier);
        }
        string id = Device.UniqueIdentifier;
        // A posed model lasts until the next reset, which brings the detected one back, while the
        // identifier must come out the same after it.
        Device.Model = "Phone X";
        Engine.Reset();
        Assert.Equal(id, Device.UniqueIdentifier);
        Assert.NotEqual("Phone X", Device.Model);
    }

    [Fact]
    public void Memory_figures_are_consistent()
    {
        // The figures differ from run to run, so only the relations between them are checked.
        var memory = Device.ReadMemory();
        Assert.True(memory.ManagedHeapUsed > 0);
        Assert.True(memory.TotalReserved >= memory.UnusedReserved);
        Assert.True(memory.TotalAllocated >= memory.ManagedHeapUsed);
    }

    [Fact]
    public void Every_permission_is_granted_on_a_desktop_and_requests_change_nothing()
    {
        Assert.True(Permissions.IsGranted("android.permission.READ_PHONE_STATE"));
        // A request is recorded even though the permission is already granted.
        Permissions.Request("android.permission.READ_PHONE_STATE");
        Assert.True(Permissions.IsGranted("android.permission.READ_PHONE_STATE"));
        Assert.Equal(["android.permission.READ_PHONE_STATE"], Permissions.Requested);

        // Denies a permission by hand, the way a test poses a refusal.
        Permissions.SetGranted("camera", false);
        Assert.False(Permissions.IsGranted("camera"));
    }

    [Fact]
    public void The_location_service_is_disabled_by_the_user_on_a_desktop_and_a_start_fails()
    {
        Assert.False(LocationService.IsEnabledByUser);
        // With the service disabled, the start fails within the call, without a frame.
        LocationService.Start();
        Assert.Equal(LocationStatus.Failed, LocationService.Status);

        LocationService.IsEnabledByUser = true;
        LocationService.LastFix = new LocationFix(31.2f, 121.5f, 4, 10, 10, 1_700_000_000);
        // Once enabled, and with no start delay set, the service is running as soon as the call
        // returns.
        LocationService.Start();
        Assert.Equal(LocationStatus.Running, LocationService.Status);
        LocationService.Stop();
        Assert.Equal(LocationStatus.Stopped, LocationService.Status);
    }

    [Fact]
    public void A_slow_start_stays_initialising_for_its_seconds_then_settles()
    {
        LocationService.IsEnabledByUser = true;
        LocationService.StartSeconds = 1;

        // With frames of 0.1 s, nine of them make 0.9 s of the one second asked for, and the tenth
        // completes it.
        LocationService.Start();
        Frames(9); // 0.9 s
        Assert.Equal(LocationStatus.Initializing, LocationService.Status);
        Frames(1);
        Assert.Equal(LocationStatus.Running, LocationService.Status);

        // The second start goes back to waiting, with the delay still at one second. Without a fix
        // it ends as failed instead of running.
        LocationService.HasFix = false;
        LocationService.Start();
        Frames(10);
        Assert.Equal(LocationStatus.Failed, LocationService.Status);
    }

    [Fact]
    public void A_resolution_request_is_recorded_with_the_full_screen_flag()
    {
        Resolution? told = null;
        Screen.ResolutionRequested += (mode, _) => told = mode;

        Screen.SetResolution(800, 600, fullScreen: !Screen.FullScreen);

        Assert.True(Screen.FullScreen);
        // The request gives no refresh rate, so the mode passed to listeners carries the one from
        // the engine settings.
        Assert.Equal(new Resolution(800, 600, EngineSettings.RefreshRate), told);
        // The list of resolutions offers just the current one.
        Assert.Equal([Screen.CurrentResolution], Screen.Resolutions);
    }
}
