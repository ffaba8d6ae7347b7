// A clean engine with the canvas layer running headless (pointer events in the input phase, every canvas type
// known by name) and a real Lua state with the engine classes and the hand-written members.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Rendering.Headless;
using Vorlane.Engine.Text;

namespace Vorlane.Framework.Tests.Bindings;

public abstract class EngineScriptFixture : ScriptFixture
{
    protected EngineScriptFixture()
    {
        CanvasSystem.Reset();
        CanvasSystem.Install();
        CanvasTypes.Register();
        Engine.Engine.Drawing = new HeadlessBackend();
        TextMetrics.Use(null);
    }

    /// <summary>Runs a chunk and returns its first result.</summary>
    protected object? Eval(string chunk) => Lua.DoString(chunk) is [var first, ..] ? first : null;

    /// <summary>The message of the Lua error a chunk raises (caught by pcall inside the state).</summary>
    protected string ErrorOf(string chunk) =>
        (string)Eval("local ok, message = pcall(function() " + chunk + " end) assert(not ok, 'no error') return message")!;

    /// <summary>A press and a release at (x, y) screen pixels, origin bottom-left, one frame each.</summary>
    protected static void Click(float x, float y)
    {
        foreach (bool down in new[] { true, false })
        {
            Input.SetMousePosition(new Vector2(x, y));
            Input.SetMouseButton(0, down);
            Engine.Engine.Frame();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        CanvasSystem.Reset();
        GC.SuppressFinalize(this);
    }
}
