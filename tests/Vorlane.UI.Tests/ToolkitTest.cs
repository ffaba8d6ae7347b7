// Base of the toolkit tests: a clean engine on 0.1 s frames (or as given) with the canvas running headless, the log captured,
// a seeded random source and a real Lua state with the framework's and the toolkit's exports.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Engine.Text;
using Vorlane.Lua;

namespace Vorlane.UI.Tests;

public abstract class ToolkitTest : IDisposable
{
    protected ToolkitTest()
        : this(0.1)
    {
    }

    /// <summary>As the default, on frames of <paramref name="frameSeconds"/>.</summary>
    protected ToolkitTest(double frameSeconds)
    {
        Clock = new ManualClock(frameSeconds);
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        Time.Clock = Clock;
        CanvasSystem.Reset();
        CanvasSystem.Install();
        Engine.Engine.Drawing = new HeadlessBackend();
        TextMetrics.Use(null);
        RandomSource.Shared = new RandomSource(7);
        EngineLog.AddListener(entry => Logged.Add(entry));
        LuaHostObjects.IsAlive = o => o is not EngineObject e || e.IsAlive;
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        UiLuaExports.Register(exports);
        Lua.Register(exports);
        Lua.Start();
    }

    protected ManualClock Clock { get; }

    protected LuaState Lua { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>Runs a chunk as a function of the arguments (read with ...); returns its results.</summary>
    protected object?[] Run(string body, params object?[] args) =>
        ((LuaFunctionRef)Lua.DoString("return function(...) " + body + " end")[0]!).InvokeAllOrThrow(args);

    /// <summary>The first result of <see cref="Run"/>.</summary>
    protected object? Eval(string body, params object?[] args) => Run(body, args) is [var first, ..] ? first : null;

    /// <summary>The message of the Lua error the body raises.</summary>
    protected string ErrorOf(string body, params object?[] args) =>
        (string)Eval("local a = { ... } local ok, message = pcall(function() " + body + " end) assert(not ok, 'no error') return message", args)!;

    /// <summary>A root object at the origin.</summary>
    protected static Transform Thing(string name = "thing") => new SceneObject(name).Transform;

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Engine.Frame();
        }
    }

    protected static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public virtual void Dispose()
    {
        Engine.Engine.Reset();
        CanvasSystem.Reset();
        Lua.Dispose();
        GC.SuppressFinalize(this);
    }
}
