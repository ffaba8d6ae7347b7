// What the device tells about itself: model, name, kind, identifier, system, processor, graphics, memory,
// network reachability and the application's name, version and id. Detected on desktops; every value is
// settable so the backend can fill in what only it knows and tests can pose as another device. Main thread.
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vorlane.Engine;

/// <summary>Information about the device and the application.</summary>
public static class Device
{
    static Device() => Reset();

    /// <summary>The device model ("Desktop x64" on a desktop).</summary>
    public static string Model { get; set; } = "";

    /// <summary>The device's own name (the machine name on a desktop).</summary>
    public static string Name { get; set; } = "";

    /// <summary>What kind of device this is.</summary>
    public static DeviceKind Kind { get; set; }

    /// <summary>A stable identifier of this device and user, not the raw machine id.</summary>
    public static string UniqueIdentifier { get; set; } = "";

    /// <summary>The operating system with its version.</summary>
    public static string OperatingSystem { get; set; } = "";

    /// <summary>Memory the system has, in megabytes.</summary>
    public static int SystemMemoryMegabytes { get; set; }

    /// <summary>The processor's architecture.</summary>
    public static string ProcessorType { get; set; } = "";

    /// <summary>Logical processors.</summary>
    public static int ProcessorCount { get; set; }

    /// <summary>The graphics device's name; the drawing backend fills it in when it knows.</summary>
    public static string GraphicsDeviceName { get; set; } = "";

    /// <summary>The graphics interface in use.</summary>
    public static string GraphicsDeviceType { get; set; } = "";

    /// <summary>Graphics memory in megabytes; 0 when unknown.</summary>
    public static int GraphicsMemoryMegabytes { get; set; }

    /// <summary>The graphics device's id; 0 when unknown.</summary>
    public static int GraphicsDeviceId { get; set; }

    /// <summary>The graphics vendor's name.</summary>
    public static string GraphicsVendor { get; set; } = "";

    /// <summary>The graphics vendor's id; 0 when unknown.</summary>
    public static int GraphicsVendorId { get; set; }

    /// <summary>How the device reaches the network (a desktop counts as on a local network).</summary>
    public static NetworkReachability Reachability { get; set; }

    /// <summary>How the device is held; a desktop reads as the landscape its screen shows.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The product's name.</summary>
    public static string ProductName { get; set; } = "";

    /// <summary>The company's name.</summary>
    public static string CompanyName { get; set; } = "";

    /// <summary>The application's version.</summary>
    public static string AppVersion { get; set; } = "";

    /// <summary>The application's identifier (package name).</summary>
    public static string AppIdentifier { get; set; } = "";

    /// <summary>The engine layer's version.</summary>
    public static string EngineVersion { get; } = VersionOf(typeof(Device).Assembly);

    /// <summary>Reads the memory figures of the running program now.</summary>
    public static MemoryFigures ReadMemory()
    {
        var info = GC.GetGCMemoryInfo();
        long used = GC.GetTotalMemory(forceFullCollection: false);
        long heap = info.HeapSizeBytes;
        long reserved = Environment.WorkingSet;
        return new MemoryFigures(
            ManagedHeapSize: heap,
            ManagedHeapUsed: used,
            TotalAllocated: Math.Max(used, reserved - info.FragmentedBytes),
            TotalReserved: reserved,
            UnusedReserved: Math.Max(0, reserved - heap),
            UsedHeap: used);
    }

    /// <summary>Detects every value again, dropping what was set.</summary>
    public static void Reset()
    {
        Model = $"Desktop {RuntimeInformation.OSArchitecture}";
        Name = Environment.MachineName;
        Kind = DeviceKind.Desktop;
        UniqueIdentifier = Identify();
        OperatingSystem = RuntimeInformation.OSDescription;
        SystemMemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString();
        ProcessorCount = Environment.ProcessorCount;
        GraphicsDeviceName = "";
        GraphicsDeviceType = "OpenGL";
        GraphicsMemoryMegabytes = 0;
        GraphicsDeviceId = 0;
        GraphicsVendor = "";
        GraphicsVendorId = 0;
        Reachability = NetworkReachability.ViaLocalArea;
        Orientation = ScreenOrientation.LandscapeLeft;
        ProductName = EngineSettings.ProductName;
        CompanyName = EngineSettings.CompanyName;
        AppVersion = VersionOf(Assembly.GetEntryAssembly() ?? typeof(Device).Assembly);
        AppIdentifier = EngineSettings.AppIdentifier;
    }

    // A digest of the machine's id (or its name) and the user, so the raw id never leaves the machine.
    private static string Identify()
    {
        string machine = Environment.MachineName;
        try
        {
            if (File.Exists("/etc/machine-id"))
            {
                machine = File.ReadAllText("/etc/machine-id").Trim();
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{machine}/{Environment.UserName}"));
        return Convert.ToHexStringLower(digest.AsSpan(0, 20));
    }

    private static string VersionOf(Assembly assembly) =>
        assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
