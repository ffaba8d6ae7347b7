// Lua surface of IO.KestrumLogger: every logging call; a format takes its values as a Lua array.
using Vorlane.Lua;

namespace IO;

/// <summary>
/// Lets scripts create an IO.KestrumLogger and write to the engine log through it. Calls go
/// straight to the C# logger, which queues the entry on UiLoop, or writes it at once while no
/// UiLoop exists.
/// </summary>
internal static class KestrumLoggerLua
{
    /// <summary>
    /// A level's three overloads share one name: plain text, format with values, and any object.
    /// The array is passed on whole as the format arguments, so "{0}/{1}" with 3 and 5 logs "3/5";
    /// a null array logs the format unchanged.
    /// </summary>
    public static void Register(LuaExports exports) => exports.Class<KestrumLogger>("IO.KestrumLogger")
        .Constructor(() => new KestrumLogger())
        .Method("Debug", (KestrumLogger l, string m) => l.Debug(m))
        .Method("Debug", (KestrumLogger l, string f, object?[] a) => l.Debug(f, a))
        .Method("Debug", (KestrumLogger l, object? m) => l.Debug(m))
        .Method("Info", (KestrumLogger l, string m) => l.Info(m))
        .Method("Info", (KestrumLogger l, string f, object?[] a) => l.Info(f, a))
        .Method("Info", (KestrumLogger l, object? m) => l.Info(m))
        .Method("Warn", (KestrumLogger l, string m) => l.Warn(m))
        .Method("Warn", (KestrumLogger l, string f, object?[] a) => l.Warn(f, a))
        .Method("Warn", (KestrumLogger l, object? m) => l.Warn(m))
        .Method("Error", (KestrumLogger l, string m) => l.Error(m))
        .Method("Error", (KestrumLogger l, string f, object?[] a) => l.Error(f, a))
        .Method("Error", (KestrumLogger l, object? m) => l.Error(m))
        .Method("Fatal", (KestrumLogger l, string m) => l.Fatal(m))
        .Method("Fatal", (KestrumLogger l, string f, object?[] a) => l.Fatal(f, a))
        .Method("Fatal", (KestrumLogger l, object? m) => l.Fatal(m))
        .Method("Startup", (KestrumLogger l) => l.Startup())
        .Method("Shutdown", (KestrumLogger l) => l.Shutdown());
}
