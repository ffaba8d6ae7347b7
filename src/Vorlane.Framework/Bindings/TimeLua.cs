// Lua surface of frame time: deltas, time scale, time since start, frame count and the target frame rate.
// Main thread.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

internal static class TimeLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("KestrumEngine.Time", typeof(Time))
        .StaticProperty("deltaTime", () => Time.DeltaTime)
        .StaticProperty("unscaledDeltaTime", () => Time.UnscaledDeltaTime)
        .StaticProperty("timeScale", () => Time.TimeScale, v => Time.TimeScale = v)
        .StaticProperty("timeSinceStart", () => Time.TimeSinceStart)
        .StaticProperty("unscaledTimeSinceStart", () => Time.UnscaledTimeSinceStart)
        .StaticProperty("frameCount", () => Time.FrameCount)
        .StaticProperty("fixedStep", () => Time.FixedStep, v => Time.FixedStep = v)
        .StaticProperty("targetFrameRate", () => Time.TargetFrameRate, v => Time.TargetFrameRate = v)
        .StaticProperty("tickCount", () => Time.TickCount);
}
