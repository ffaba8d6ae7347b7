// Where the Lua layer reports errors it does not throw (failed callbacks, missing tables). The host plugs
// in its own log; the default writes to standard error.
namespace Vorlane.Lua;

public interface ILuaLogger
{
    void Warning(string message);

    void Error(string message);
}
