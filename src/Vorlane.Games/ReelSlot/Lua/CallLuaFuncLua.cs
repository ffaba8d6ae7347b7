// Lua surface of the reel-slot event slots: assigning a function stores a delegate that calls it (a Lua error
// reaches the raiser), nil clears the slot.
using Vorlane.Lua;
using static Vorlane.Games.ReelSlot.CallLuaFunc;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Publishes the static slots of CallLuaFunc to scripts as Orvik.CallLuaFunc. Register supplies a
/// factory for each of the three handler shapes, which turns a Lua function into a delegate of that
/// type, and exposes the slots as static properties that hold such delegates.
/// </summary>
internal static class CallLuaFuncLua
{
    public static void Register(LuaExports exports)
    {
        // The inner lambda is what the slot stores, so the Lua function runs when the slot is
        // raised, not when it is assigned.
        exports.Delegate<ReelNotifyHandler>(f => () => f.InvokeAllOrThrow());
        exports.Delegate<ReelTextHandler>(f => text => f.InvokeAllOrThrow(text));
        exports.Delegate<ReelTextNumberHandler>(f => (text, value) => f.InvokeAllOrThrow(text, value));
        // Setters assign rather than add: a second function put into a slot replaces the first.
        exports.StaticClass("Orvik.CallLuaFunc", typeof(CallLuaFunc))
            .StaticProperty("ButtonPress", () => ButtonPress, v => ButtonPress = v)
            .StaticProperty("RollFinish", () => RollFinish, v => RollFinish = v)
            .StaticProperty("FadeInCallBack", () => FadeInCallBack, v => FadeInCallBack = v)
            .StaticProperty("FadeOutCallBack", () => FadeOutCallBack, v => FadeOutCallBack = v)
            .StaticProperty("CircleRollFinish", () => CircleRollFinish, v => CircleRollFinish = v)
            .StaticProperty("PlayAudioEffect", () => PlayAudioEffect, v => PlayAudioEffect = v)
            .StaticProperty("PlayLoopAudioEffect", () => PlayLoopAudioEffect, v => PlayLoopAudioEffect = v)
            .StaticProperty("PlaySpeedUpAudioEffect", () => PlaySpeedUpAudioEffect, v => PlaySpeedUpAudioEffect = v)
            .StaticProperty("StopExtendAudioEffect", () => StopExtendAudioEffect, v => StopExtendAudioEffect = v);
    }
}
