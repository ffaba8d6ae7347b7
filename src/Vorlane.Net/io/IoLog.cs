// Where the script-facing networking writes its own lines (bad arguments, handler failures):
// the host log of Util. Any thread.
namespace IO;

internal static class IoLog
{
    public static void Info(string message) => Vorlane.Util.Log(message);

    public static void Error(string message) => Vorlane.Util.LogError(message);

    public static void Exception(Exception e) => Vorlane.Util.LogError(e.ToString());
}
