// Scripts reach cameras: the main camera by its tag, its view settings, and point conversions through it,
// which the script tween wrapper's screen-point moves take.
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

public sealed class CameraScriptTests : EngineScriptFixture
{
    /// <summary>
    /// The camera stands 10 units back on z, so the world origin lies straight ahead of it at depth
    /// 10.
    /// </summary>
    public CameraScriptTests()
    {
        var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        obj.Transform.Position = new Vector3(0, 0, -10);
        obj.AddComponent<Camera>();
    }

    [Fact]
    public void AScriptFindsTheMainCameraAndConvertsPointsThroughIt()
    {
        // The origin lands in the middle of the view, at 568, 320. Adding 0.5 makes %d round to
        // the nearest whole number instead of cutting off.
        Assert.Equal("568 320 10", Eval("""
            local p = KestrumEngine.Camera.main:WorldToScreenPoint(Vector3.New(0, 0, 0))
            return string.format('%d %d %d', p.x + 0.5, p.y + 0.5, p.z + 0.5)
            """));
        // The reverse of the conversion above: the same screen point and depth must give the
        // origin again.
        Assert.Equal("0 0 0", Eval("""
            local c = KestrumEngine.Camera.FindByTag('MainCamera')
            local w = c:ScreenToWorldPoint(Vector3.New(568, 320, 10))
            return string.format('%d %d %d', w.x, w.y, w.z)
            """));
    }

    [Fact]
    public void AScriptSetsTheViewAndAMissingTagGivesNil()
    {
        Lua.DoString("local c = KestrumEngine.Camera.main c.orthographic = true c.orthographicSize = 3 c.depth = 2");
        var camera = SceneObject.Find("Main Camera")!.GetComponent<Camera>()!;
        Assert.Equal((true, 3f, 2f), (camera.Orthographic, camera.OrthographicSize, camera.Depth));
        // An unknown tag gives nil and not a script error, so a script can test the result.
        Assert.Equal("nil", Eval("return tostring(KestrumEngine.Camera.FindByTag('NoSuchTag'))"));
    }
}
