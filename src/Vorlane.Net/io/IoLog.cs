// Where the script-facing networking writes its own lines (bad arguments, handler failures).
// Main thread for the engine log; the network side logs through the library logger instead.
namespace IO;

internal static class IoLog
{
    public static void Info(string message) => Console.WriteLine(message);

    public static void Error(string message) => Console.Error.WriteLine(message);

    public static void Exception(Exception e) => Console.Error.WriteLine(e);
}
