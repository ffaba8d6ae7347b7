// Opens web and mail addresses with the system's opener program, started with the address as its one argument,
// never through a shell. Only the schemes of the settings are opened, so an address from a script or a server
// cannot name a local file or program. Main thread.
namespace Vorlane.Engine;

/// <summary>Asks the system to open an address.</summary>
public static class UrlOpener
{
    /// <summary>What starts the opener program; replaced by tests.</summary>
    public static IProgramStarter Starter { get; set; } = new ProcessStarter();

    /// <summary>Opens an absolute http, https or mailto address; false (with an error) for anything else or when the opener fails.</summary>
    public static bool Open(string? url)
    {
        if (!IsOpenable(url, out var address))
        {
            EngineLog.Error($"Not opening '{url}': only absolute {string.Join(", ", EngineSettings.OpenableUrlSchemes)} addresses are opened.");
            return false;
        }
        var (program, arguments) = OpenerFor(address.AbsoluteUri);
        try
        {
            Starter.Start(program, arguments);
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Opening '{address.AbsoluteUri}' failed: {exception.Message}");
            return false;
        }
    }

    private static bool IsOpenable(string? url, out Uri address)
    {
        address = null!;
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed))
        {
            return false;
        }
        address = parsed;
        return EngineSettings.OpenableUrlSchemes.Contains(parsed.Scheme, StringComparer.OrdinalIgnoreCase);
    }

    // The address is the opener's only argument; a parsed absolute address never starts with '-', so no opener
    // reads it as an option.
    private static (string Program, string[] Arguments) OpenerFor(string address)
    {
        if (System.OperatingSystem.IsWindows())
        {
            return ("rundll32.exe", ["url.dll,FileProtocolHandler", address]);
        }
        return System.OperatingSystem.IsMacOS() ? ("open", [address]) : ("xdg-open", [address]);
    }

    internal static void Reset() => Starter = new ProcessStarter();
}
