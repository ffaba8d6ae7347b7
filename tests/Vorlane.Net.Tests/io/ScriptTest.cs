// Base of the script-level networking tests: a real LuaJIT state with the networking classes and a
// probe, driven from the frame loop on the test thread. Tags left open by a script are stopped.
using IO;
using Vorlane.Lua;

namespace Vorlane.Net.Tests.io;

public abstract class ScriptTest : IDisposable
{
    protected ScriptTest()
    {
        MainThread.Claim();
        _ = NetHost.Loop;
        var exports = new LuaExports();
        IoLuaExports.Register(exports);
        exports.StaticClass("Probe", typeof(ScriptTest)).Static("ThreadId", () => Environment.CurrentManagedThreadId);
        Lua = new LuaState { Logger = LuaLog };
        Lua.Register(exports);
        Lua.Start();
        Lua.DoString($"MAIN = {MainThread.Id}");
    }

    protected LuaState Lua { get; }

    protected RecordingLuaLog LuaLog { get; } = new();

    /// <summary>Runs a chunk on the main thread.</summary>
    protected void Run(string chunk) => Lua.DoString(chunk, "test");

    /// <summary>Evaluates an expression.</summary>
    protected object? Eval(string expression) => Lua.DoString("return " + expression, "test") is [var first, ..] ? first : null;

    /// <summary>Runs frames until the Lua expression is true.</summary>
    protected void RunUntil(string expression, double seconds = 5) =>
        NetHost.RunUntil(() => Eval(expression) is true, expression, seconds);

    public void Dispose()
    {
        foreach (var tag in Launcher.Tags.ToArray())
        {
            Launcher.Stop(tag);
        }
        foreach (var tag in WebSocketLauncher.Tags.ToArray())
        {
            WebSocketLauncher.Stop(tag);
        }
        NetHost.RunFor(0.1);
        Lua.Dispose();
        Cleanup();
        GC.SuppressFinalize(this);
    }

    /// <summary>Releases what a test class added (its peers), after the state is gone.</summary>
    protected virtual void Cleanup()
    {
    }

    public sealed class RecordingLuaLog : ILuaLogger
    {
        public List<string> Lines { get; } = [];

        public void Warning(string message) => Lines.Add(message);

        public void Error(string message) => Lines.Add(message);
    }
}
