// Lua surface of the reel-slot cross-fade helpers.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Exposes the static cross-fade helpers as Orvik.SevrinFunc, for graphics and for particles.
/// </summary>
internal static class SevrinFuncLua
{
    /// <summary>
    /// These are static functions, so the node is an ordinary first argument; a nil node reaches
    /// the helper as null. Only CrossFadeColor lets the caller choose ignoreTimeScale and useAlpha.
    /// </summary>
    public static void Register(LuaExports exports) => exports.StaticClass("Orvik.SevrinFunc", typeof(SevrinFunc))
        .Static("CrossFadeAlpha", (Transform? node, float alpha, float duration) => SevrinFunc.CrossFadeAlpha(node, alpha, duration))
        .Static("CrossFadeColor", (Transform? node, Color color, float duration, bool ignoreTimeScale, bool useAlpha) =>
            SevrinFunc.CrossFadeColor(node, color, duration, ignoreTimeScale, useAlpha))
        .Static("ParticleCrossFadeAlpha", (Transform? node, float alpha, float duration) => SevrinFunc.ParticleCrossFadeAlpha(node, alpha, duration));
}
