// Base of the monster games' script tween tests: the monster game's Lua state, chunks run with arguments, plain
// targets and tolerant comparisons, the canvas running.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.Monster.Tweens;

public abstract class TweenScriptTest : MonsterTest
{
    protected TweenScriptTest()
    {
        // Graphic cross-fades advance with the canvas.
        CanvasSystem.Reset();
        CanvasSystem.Install();
    }

    /// <summary>Runs a chunk as a function of the arguments (read with ...); returns its first result.</summary>
    protected object? Eval(string body, params object?[] args) =>
        ((LuaFunctionRef)Lua.DoString("return function(...) " + body + " end")[0]!).InvokeAllOrThrow(args) is [var first, ..] ? first : null;

    /// <summary>A root object at the origin.</summary>
    protected static Transform Thing(string name = "thing") => new SceneObject(name).Transform;

    protected static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public override void Dispose()
    {
        base.Dispose();
        CanvasSystem.Reset();
    }
}
