// Lua surface of the self-running rotation (the other self-running tweens are set up in templates only).
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Lumaro;

/// <summary>
/// Binds scripts straight to the component's own fields and methods, so a write from Lua skips any
/// start-up step and is seen by the next update.
/// </summary>
internal static class UITweenRotationLua
{
    public static void Register(LuaExports exports)
    {
        exports.Enum<TweenType>("Lumaro.TweenType");
        // The angles are read at each step, so a new tagetRotation bends a running turn at once,
        // while a new TargetObj keeps the start angles taken at enable. Clearing isplay pauses and
        // setting it resumes at the same local time; Play does nothing while it is set, but
        // ResetStart restarts without the delay.
        exports.Class<UITweenRotation>("Lumaro.UITweenRotation")
            .Property("TargetObj", r => r.TargetObj, (r, v) => r.TargetObj = v)
            .Property("tagetRotation", r => r.tagetRotation, (UITweenRotation r, Vector3 v) => r.tagetRotation = v)
            .Property("playType", r => r.playType, (r, v) => r.playType = v)
            .Property("delay", r => r.delay, (r, v) => r.delay = v)
            .Property("Speed", r => r.Speed, (r, v) => r.Speed = v)
            .Property("IgnoreTimeScale", r => r.IgnoreTimeScale, (r, v) => r.IgnoreTimeScale = v)
            .Property("isplay", r => r.isplay, (r, v) => r.isplay = v)
            .Method("Play", (UITweenRotation r, bool t) => r.Play(t))
            .Method("ChangeRotationDirection", (UITweenRotation r, bool t) => r.ChangeRotationDirection(t))
            .Method("ResetStart", (UITweenRotation r) => r.ResetStart());
    }
}
