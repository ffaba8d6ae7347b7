// Lua surface of the monster game's curve sampling and path tweens.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Tweens;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Offers scripts two path tools: DGS_BezierMgr samples a curve into a list of points, and
/// DGS_DoPath moves a Transform along an array of points. DOPath takes the points as Vector3[], so
/// a route can come from sampling or be written by hand.
/// </summary>
internal static class DGS_PathsLua
{
    public static void Register(LuaExports exports)
    {
        exports.Class<DGS_BezierMgr>("DGS_BezierMgr")
            .Constructor(() => new DGS_BezierMgr())
            .Static("GetBeizerList", (Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
                DGS_BezierMgr.GetBeizerList(startPoint, controlPoint, endPoint, segmentNum));
        // Control comes at two levels. The static DOPlay, DOPause and DOKill take a target
        // Transform, whereas the instance methods act on the one path they are called on. pathType
        // and pathMode cross as plain integers, while SetEase takes the Ease enum. The completion
        // callback is given the path itself, and the waypoint callback only an integer index.
        exports.Class<DGS_DoPath>("DGS_DoPath")
            .Constructor((PathTween? tweener) => new DGS_DoPath(tweener))
            .Static("DOPath", (Transform target, Vector3[] path, float duration, int pathType, int pathMode) =>
                DGS_DoPath.DOPath(target, path, duration, pathType, pathMode))
            .Static("DOPlay", (Transform target) => DGS_DoPath.DOPlay(target))
            .Static("DOPause", (Transform target) => DGS_DoPath.DOPause(target))
            .Static("DOKill", (Transform target) => DGS_DoPath.DOKill(target))
            .Method("SetOptions", (DGS_DoPath p, bool closePath) => p.SetOptions(closePath))
            .Method("SetEase", (DGS_DoPath p, Ease e) => p.SetEase(e))
            .Method("SetDelay", (DGS_DoPath p, float time) => p.SetDelay(time))
            .Method("SetLookAt", (DGS_DoPath p, float lookAhead) => p.SetLookAt(lookAhead))
            .Method("SetLoops", (DGS_DoPath p, int loops) => p.SetLoops(loops))
            .Method("SetAutoKill", (DGS_DoPath p, bool bAuto) => p.SetAutoKill(bAuto))
            .Method("IsComplete", (DGS_DoPath p) => p.IsComplete())
            .Method("IsPlaying", (DGS_DoPath p) => p.IsPlaying())
            .Method("OnComplete", (DGS_DoPath p, [LuaSignature("function(path: DGS_DoPath)")] LuaFunctionRef? action) => p.OnComplete(action))
            .Method("OnWaypointChange", (DGS_DoPath p, [LuaSignature("function(index: integer)")] LuaFunctionRef? action) => p.OnWaypointChange(action));
    }
}
