// A Lua error that reached the host: the message and the script traceback taken where it was raised.
namespace Vorlane.Lua;

public sealed class LuaException : Exception
{
    private const string TracebackStart = "\nstack traceback:";

    public LuaException(string message, string luaTraceback = "") : base(message)
    {
        LuaTraceback = luaTraceback;
    }

    /// <summary>The script traceback ("stack traceback:" and its lines), empty when none was taken.</summary>
    public string LuaTraceback { get; }

    /// <summary>Splits the text left by the traceback handler into message and traceback.</summary>
    internal static LuaException FromHandlerText(string text)
    {
        int at = text.IndexOf(TracebackStart, StringComparison.Ordinal);
        return at < 0 ? new LuaException(text) : new LuaException(text[..at], text[(at + 1)..]);
    }

    public override string ToString() => LuaTraceback.Length == 0 ? Message : Message + "\n" + LuaTraceback;
}
