// Runtime permissions as a desktop answers them: every permission is granted and a request shows nothing.
// Tests deny some to drive the paths a phone takes. Main thread.
namespace Vorlane.Engine;

/// <summary>The runtime permissions of the device.</summary>
public static class Permissions
{
    private static readonly HashSet<string> _denied = new(StringComparer.Ordinal);
    private static readonly List<string> _requested = [];

    /// <summary>Permissions requested so far, in order.</summary>
    public static IReadOnlyList<string> Requested => _requested;

    /// <summary>Whether the user granted the permission (always, on a desktop, unless denied).</summary>
    public static bool IsGranted(string permission) => !_denied.Contains(permission);

    /// <summary>Asks the user for the permission; a desktop asks nobody and the answer does not change.</summary>
    public static void Request(string permission) => _requested.Add(permission);

    /// <summary>Makes the permission read as denied (false) or granted (true).</summary>
    public static void SetGranted(string permission, bool granted)
    {
        if (granted)
        {
            _denied.Remove(permission);
        }
        else
        {
            _denied.Add(permission);
        }
    }

    internal static void Reset()
    {
        _denied.Clear();
        _requested.Clear();
    }
}
