// Base of tests that run a real LuaJIT state with the zoo classes registered and logs recorded.
namespace Vorlane.Lua.Tests.Fixtures;

public abstract class LuaTest : IDisposable
{
    protected LuaTest()
    {
        ZooExports.UseLiveness();
        Lua = new LuaState { Logger = Log };
        Lua.Register(ZooExports.Create());
        Lua.Start();
    }

    protected LuaState Lua { get; }

    protected RecordingLogger Log { get; } = new();

    /// <summary>Runs a chunk and returns its first result.</summary>
    protected object? Eval(string chunk) => Lua.DoString(chunk) is [var first, ..] ? first : null;

    /// <summary>Runs a chunk that must fail and returns the error message.</summary>
    protected string Fail(string chunk) => Assert.Throws<LuaException>(() => Lua.DoString(chunk)).Message;

    public void Dispose()
    {
        Lua.Dispose();
        GC.SuppressFinalize(this);
    }
}
