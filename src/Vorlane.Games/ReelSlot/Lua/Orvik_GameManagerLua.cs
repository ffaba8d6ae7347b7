// Lua surface of the reel-slot root: preload, the pool front, the frame-rate text, the preload entries and the
// module's static tool.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Opens the reel-slot root, its preload entries and Orvik_Tool to scripts. A script builds
/// orvik_PreLoadObject entries, assigns them to _preLoadList on the instance found through inst,
/// and calls Preload. From then on the pool methods reuse objects if the root has a pool component;
/// before that, or after StopPreload, they create and destroy them.
/// </summary>
internal static class Orvik_GameManagerLua
{
    public static void Register(LuaExports exports)
    {
        // The constructor is exported because scripts create these entries themselves, unlike the
        // manager, which they reach through inst.
        exports.Class<orvik_PreLoadObject>("orvik_PreLoadObject")
            .Constructor(() => new orvik_PreLoadObject())
            .Property("template", o => o.template, (o, v) => o.template = v)
            .Property("size", o => o.size, (o, v) => o.size = v)
            .Property("hasAnimator", o => o.hasAnimator, (o, v) => o.hasAnimator = v)
            .Property("keepActive", o => o.keepActive, (o, v) => o.keepActive = v);
        // inst is nil until the manager's first frame and again after its destruction. Preload
        // hands the callback to the manager, which disposes it on replacement or destruction, so
        // it must not be disposed here. With three entries the callback comes on the fourth step,
        // one frame after the last entry. Reading _preLoadList yields a copy: adding to it changes
        // nothing until the array is assigned back, and nil empties the list.
        exports.Class<Orvik_GameManager>("Orvik_GameManager")
            .StaticProperty("inst", () => Orvik_GameManager.inst)
            .Method("Preload", (Orvik_GameManager m, [LuaSignature("function()")] LuaFunctionRef? callback) => m.Preload(callback))
            .Method("StopPreload", m => m.StopPreload())
            .Method("GetObjectFromPool", (Orvik_GameManager m, object? template, Transform? parent) => m.GetObjectFromPool(template, parent))
            .Method("GetAnimatorObjectFromPool", (Orvik_GameManager m, object? template, Transform? parent) => m.GetAnimatorObjectFromPool(template, parent))
            .Method("RemoveObjectToPool", (Orvik_GameManager m, SceneObject? item, bool keepParent) => m.RemoveObjectToPool(item, keepParent))
            .Method("RemoveAnimatorObjectToPool", (Orvik_GameManager m, SceneObject? item) => m.RemoveAnimatorObjectToPool(item))
            .Method("ClearPool", m => m.ClearPool())
            .Property("_preLoadList", m => m.PreLoadList.ToArray(), (m, v) => m.PreLoadList = [.. v ?? []])
            .Property("fpsText", m => m.FpsText, (m, v) => m.FpsText = v)
            .Property("CheckKey", m => m.CheckKey, (m, v) => m.CheckKey = v ?? [])
            .WriteOnlyProperty("showFps", (Orvik_GameManager m, bool v) => m.ShowFps = v);
        // The two properties have getters only, so scripts can read but not assign them; each read
        // runs its lambda and returns the current value.
        exports.StaticClass("Orvik_Tool", typeof(Orvik_Tool))
            .Static("GetScaleFactor", () => Orvik_Tool.GetScaleFactor())
            .Static("CalculateScaleFactor", () => Orvik_Tool.CalculateScaleFactor())
            .StaticProperty("DebugDataMode", () => Orvik_Tool.DebugDataMode)
            .StaticProperty("mScaleFactor", () => Orvik_Tool.mScaleFactor);
    }
}
