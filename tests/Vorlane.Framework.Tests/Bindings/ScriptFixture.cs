// A clean engine and a real Lua state with the hand-written members registered over a fresh trampoline pool.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Bindings;

public abstract class ScriptFixture : IDisposable
{
    private readonly FakeHost _host = new();

    internal FakeManualWrapUi Ui { get; } = new();

    protected LuaState Lua { get; }

    protected ScriptFixture()
    {
        LuaHostObjects.IsAlive = o => o is not EngineObject e || e.IsAlive;
        TryCatch.ResetForTests();
        MessageCenter.ResetForTests();
        ManualWrap.Ui = Ui;
        Lua = new LuaState();
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        Lua.Register(exports);
        Lua.Start();
        ManualWrap.Register(Lua);
    }

    /// <summary>The text of every engine log line written so far.</summary>
    protected List<string> Logged => _host.Lines.Select(l => l.Message).ToList();

    /// <summary>Runs a chunk returning a function and calls it with the arguments; returns its results.</summary>
    protected object?[] Run(string body, params object?[] args)
    {
        var function = (LuaFunctionRef)Lua.DoString("return function(...) " + body + " end")[0]!;
        return function.InvokeAllOrThrow(args);
    }

    public virtual void Dispose()
    {
        Lua.Dispose();
        ManualWrap.Ui = null;
        TryCatch.ResetForTests();
        MessageCenter.ResetForTests();
        _host.Dispose();
        GC.SuppressFinalize(this);
    }
}
