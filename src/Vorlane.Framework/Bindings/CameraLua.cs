// Lua surface of cameras: the main camera, a camera by tag, its view settings and the point conversions the
// script tween wrapper and the games' scripts use. Main thread.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class CameraLua
{
    public static void Register(LuaExports exports) => exports.Class<Camera>("KestrumEngine.Camera")
        .StaticProperty("main", () => Camera.Main)
        .Static("FindByTag", (string tag) => Camera.FindByTag(tag))
        .Property("orthographic", c => c.Orthographic, (c, v) => c.Orthographic = v)
        .Property("orthographicSize", c => c.OrthographicSize, (c, v) => c.OrthographicSize = v)
        .Property("fieldOfView", c => c.FieldOfView, (c, v) => c.FieldOfView = v)
        .Property("depth", c => c.Depth, (c, v) => c.Depth = v)
        .Property("cullingMask", c => c.CullingMask, (c, v) => c.CullingMask = v)
        .Method("WorldToScreenPoint", (Camera c, Vector3 world) => c.WorldToScreenPoint(world))
        .Method("ScreenToWorldPoint", (Camera c, Vector3 screen) => c.ScreenToWorldPoint(screen))
        .Method("WorldToViewportPoint", (Camera c, Vector3 world) => c.WorldToViewportPoint(world))
        .Method("ViewportToWorldPoint", (Camera c, Vector3 viewport) => c.ViewportToWorldPoint(viewport));
}
