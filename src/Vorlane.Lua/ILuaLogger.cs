// Where the Lua layer reports errors it does not throw (failed callbacks, missing tables) and what the
// scripts print. The host plugs in its own log; the default writes to standard error and output.
namespace Vorlane.Lua;

public interface ILuaLogger
{
    void Warning(string message);

    void Error(string message);

    /// <summary>Takes one line the scripts printed; by default it goes to standard output, as Lua's own print.</summary>
    void Info(string message) => Console.Out.WriteLine(message);
}
