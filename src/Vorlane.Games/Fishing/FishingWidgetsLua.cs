// Lua surface of the fishing game's animation drivers, screen effects and widgets.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Fishing;

/// <summary>
/// Describes the fishing game's animation, effect and widget components to Lua, as the second half
/// of the list that FishingLuaExports.Register starts. It has one method, works on the LuaExports
/// it is given and keeps no state. Most entries forward straight to a C# member; the slot machine's
/// lists are the exception, since they cross as array copies.
/// </summary>
internal static class FishingWidgetsLua
{
    public static void Register(LuaExports exports)
    {
        // The two static calls take no controller, so they act on the class as a whole, while
        // changeSwinSecond and otherSwinAnim belong to one controller.
        exports.Class<BY_FishAnimController>("BY_FishAnimController")
            .Static("SetEnableChangeSwin", (bool enable) => BY_FishAnimController.SetEnableChangeSwin(enable))
            .Static("SetChangeSwinSpeed", (float ratio) => BY_FishAnimController.SetChangeSwinSpeed(ratio))
            .Method("StartBlink", c => c.StartBlink())
            .Property("changeSwinSecond", c => c.changeSwinSecond, (c, v) => c.changeSwinSecond = v)
            .Property("otherSwinAnim", c => c.otherSwinAnim, (c, v) => c.otherSwinAnim = v);
        exports.Class<BY_SkeletonAnimAction>("BY_SkeletonAnimAction")
            .Method("SetAnimName", (BY_SkeletonAnimAction s, string name) => s.SetAnimName(name))
            .Method("Play", s => s.Play())
            .Method("PlayShootAnim", (BY_SkeletonAnimAction s, bool flash) => s.PlayShootAnim(flash))
            .Property("startName", s => s.startName, (s, v) => s.startName = v);
        // Scripts drive backgrounds by method calls only; no state of the controller can be read
        // from here.
        exports.Class<BY_SceneAnimController>("BY_SceneAnimController")
            .Method("SetScene", (BY_SceneAnimController s, int index) => s.SetScene(index))
            .Method("SceneFadeCross", s => s.SceneFadeCross())
            .Method("SceneFadeIn", s => s.SceneFadeIn());
        // The leading underscores are part of the names scripts use.
        exports.Class<BY_ScreenWaveEffect>("BY_ScreenWaveEffect")
            .Property("IsGameEffect", w => w.IsGameEffect, (w, v) => w.IsGameEffect = v)
            .Property("_Frequency", w => w._Frequency, (w, v) => w._Frequency = v)
            .Property("_Amplitude", w => w._Amplitude, (w, v) => w._Amplitude = v)
            .Property("_Speed", w => w._Speed, (w, v) => w._Speed = v);
        // Listed by type only, with no members added.
        exports.Class<BY_Shadow>("BY_Shadow");
        // SetLineVertex takes two Transforms, while startPos and endPos are exported as separate
        // properties that can also be assigned one at a time.
        exports.Class<BY_CreateLightning>("BY_CreateLightning")
            .Method("SetLineVertex", (BY_CreateLightning l, Transform start, Transform end) => l.SetLineVertex(start, end))
            .Property("intervalTime", l => l.intervalTime, (l, v) => l.intervalTime = v)
            .Property("detail", l => l.detail, (l, v) => l.detail = v)
            .Property("lightningWarp", l => l.lightningWarp, (l, v) => l.lightningWarp = v)
            .Property("startPos", l => l.startPos, (l, v) => l.startPos = v)
            .Property("endPos", l => l.endPos, (l, v) => l.endPos = v)
            .Property("isStartRend", l => l.isStartRend, (l, v) => l.isStartRend = v);
        // The vector type is written in full because System.Numerics is not imported here.
        exports.Class<BY_ScrollViewListener>("BY_ScrollViewListener")
            .Method("OnVerticalValueChanged", (BY_ScrollViewListener l, System.Numerics.Vector2 position) => l.OnVerticalValueChanged(position));
        // Lists cross as copies in both directions. If a script reads shouldMoveTime as 1, 2, 3
        // and changes the first entry to 5, the machine still holds 1 until the script assigns the
        // whole array back. The setter spreads v into a new collection, so v must not be null.
        // endImage, stopTime and lineCanMove are snapshots without setters and must be read again
        // to see later changes. allOverCb may be null, and its attribute declares a function
        // without arguments.
        exports.Class<BY_SlotMachine>("BY_SlotMachine")
            .Method("StartMove", s => s.StartMove())
            .Method("SureEndImage", (BY_SlotMachine s, int[] symbols, bool showEffects) => s.SureEndImage(symbols, showEffects))
            .Property("shouldMoveTime", s => s.shouldMoveTime.ToArray(), (s, v) => s.shouldMoveTime = [.. v])
            .Property("startTime", s => s.startTime, (s, v) => s.startTime = v)
            .Property("stopNeedTime", s => s.stopNeedTime, (s, v) => s.stopNeedTime = v)
            .Property("speed", s => s.speed, (s, v) => s.speed = v)
            .Property("isCanMove", s => s.isCanMove, (s, v) => s.isCanMove = v)
            .Property("endImage", s => s.endImage.ToArray())
            .Property("stopTime", s => s.stopTime.ToArray())
            .Property("lineCanMove", s => s.lineCanMove.ToArray())
            .Property("allOverCb", s => s.allOverCb, (BY_SlotMachine s, [LuaSignature("function()")] LuaFunctionRef? v) => s.allOverCb = v);
        // Every member listed is a property that can be read and written; no method is exported,
        // so scripts work with this widget through its values alone.
        exports.Class<BY_ScratchImage>("BY_ScratchImage")
            .Property("scrapeRate", s => s.scrapeRate, (s, v) => s.scrapeRate = v)
            .Property("Radius", s => s.Radius, (s, v) => s.Radius = v)
            .Property("isCanTouch", s => s.isCanTouch, (s, v) => s.isCanTouch = v)
            .Property("CameraPath", s => s.CameraPath, (s, v) => s.CameraPath = v)
            .Property("divideHorizontalNum", s => s.divideHorizontalNum, (s, v) => s.divideHorizontalNum = v)
            .Property("divideVerticalNum", s => s.divideVerticalNum, (s, v) => s.divideVerticalNum = v)
            .Property("scrapeDivideRate", s => s.scrapeDivideRate, (s, v) => s.scrapeDivideRate = v)
            .Property("Col", s => s.Col, (s, v) => s.Col = v);
    }
}
