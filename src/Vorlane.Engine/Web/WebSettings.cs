// Settings of the engine's web transfers: trusted roots beyond the system's, default time-outs, read block size.
// Read from transfer threads; change them before starting transfers (tests add their own roots).
using System.Security.Cryptography.X509Certificates;

namespace Vorlane.Engine.Web;

public static class WebSettings
{
    private static readonly object RootsLock = new();
    private static X509Certificate2[] _extraTrustedRoots = [];

    /// <summary>Connect time-out of a transfer that sets none: generous for slow mobile networks, still bounded.</summary>
    public static TimeSpan DefaultConnectTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Overall time-out of a transfer that sets none: unbounded, since large downloads legitimately take long.</summary>
    public static TimeSpan DefaultTimeout = Timeout.InfiniteTimeSpan;

    /// <summary>Read block of a transfer without a receiver of its own: large enough to keep syscalls few.</summary>
    public static int ReadBlockBytes = 64 * 1024;

    /// <summary>Adds a root certificate trusted besides the system's store; production adds none.</summary>
    public static void AddTrustedRoot(X509Certificate2 root)
    {
        lock (RootsLock)
        {
            _extraTrustedRoots = [.. _extraTrustedRoots, root];
        }
    }

    /// <summary>Forgets every root added by <see cref="AddTrustedRoot"/>.</summary>
    public static void ClearTrustedRoots()
    {
        lock (RootsLock)
        {
            _extraTrustedRoots = [];
        }
    }

    /// <summary>The roots added so far.</summary>
    public static X509Certificate2[] ExtraTrustedRoots
    {
        get
        {
            lock (RootsLock)
            {
                return _extraTrustedRoots;
            }
        }
    }
}
