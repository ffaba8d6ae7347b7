// Address helpers for scripts and the command-header socket client: name resolution preferring IPv6, the device's IPv4.
// Blocking (DNS); call from the thread that may wait.
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Vorlane;

public static partial class Util
{
    /// <summary>Resolves host to one address (a literal as is; else the first IPv6, else the first address); false when it fails.</summary>
    public static bool ParseIpFromHost(string host, [NotNullWhen(true)] out IPAddress? address)
    {
        address = null;
        if (IPAddress.TryParse(host, out var literal))
        {
            address = literal;
            return true;
        }
        try
        {
            IPAddress[] all = Dns.GetHostAddresses(host);
            if (all.Length == 0)
            {
                throw new SocketException((int)SocketError.HostNotFound);
            }
            address = all.FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetworkV6) ?? all[0];
            LogError("serali addressipv6=" + address.AddressFamily);
            return true;
        }
        catch (Exception ex)
        {
            LogException(ex);
            address = null;
            return false;
        }
    }

    /// <summary>The first DNS-eligible IPv4 unicast address of the first interface that has one; "" when none.</summary>
    public static string GetIPAddress()
    {
        foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (!nic.Supports(NetworkInterfaceComponent.IPv4))
            {
                continue;
            }
            foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
            {
                if (unicast.Address.AddressFamily == AddressFamily.InterNetwork && IsDnsEligible(unicast))
                {
                    return unicast.Address.ToString();
                }
            }
        }
        return "";
    }

    /// <summary>True when uriName is an absolute http or https URI.</summary>
    public static bool CheckHttpUrl(string uriName) =>
        Uri.TryCreate(uriName, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    // The system's DNS-eligibility flag where it has one; elsewhere every address but loopback counts.
    private static bool IsDnsEligible(UnicastIPAddressInformation unicast)
    {
        if (OperatingSystem.IsWindows())
        {
            return unicast.IsDnsEligible;
        }
        return !IPAddress.IsLoopback(unicast.Address);
    }
}
