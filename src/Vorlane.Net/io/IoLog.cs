// Where the script networking writes failures of its own event handlers: the host log of Util.
// Main thread.
namespace IO;

internal static class IoLog
{
    public static void Exception(Exception e) => Vorlane.Util.LogError(e.ToString());
}
