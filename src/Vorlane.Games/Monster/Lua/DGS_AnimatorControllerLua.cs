// Lua surface of the animator callbacks: scripts pass a function where a state callback is expected, and choose a
// form of PlayAnimation by the number and kinds of its arguments.
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Holds no state: Register binds each script name to a small lambda or raw function that hands the
/// arguments on to the controller passed first.
/// </summary>
internal static class DGS_AnimatorControllerLua
{
    /// <summary>
    /// The script-side type shown for callback parameters, kept in one place so that the forms
    /// agree.
    /// </summary>
    private const string Callback = "function()";

    public static void Register(LuaExports exports)
    {
        // Turns a Lua function into an AnimCallback that calls it without arguments and drops its
        // results. The callback parameters of the methods below depend on this conversion.
        exports.Delegate<AnimCallback>(f => () => f.Call());
        // Forms sharing a name must differ in the count or kinds of their arguments. PlayAnimation
        // takes one, three, four or six after the controller; the two forms with three are told
        // apart by the second argument, a speed parameter's name or a function.
        exports.Class<DGS_AnimatorController>("DGS_AnimatorController")
            .Method("AddAnimationCallback", (DGS_AnimatorController c, string condition, [LuaSignature(Callback)] AnimCallback? cb, float cbProgress) =>
                c.AddAnimationCallback(condition, cb, cbProgress))
            .Method("AddAnimationCallback", (DGS_AnimatorController c, string condition, [LuaSignature(Callback)] AnimCallback? cb, float cbProgress, bool isLoop, bool isPersist) =>
                c.AddAnimationCallback(condition, cb, cbProgress, isLoop, isPersist))
            .Method("PlayAnimation", (DGS_AnimatorController c, string condition) => c.PlayAnimation(condition))
            .Method("PlayAnimation", (DGS_AnimatorController c, string condition, string speedParam, float speedValue) =>
                c.PlayAnimation(condition, speedParam, speedValue))
            .Method("PlayAnimation", (DGS_AnimatorController c, string condition, [LuaSignature(Callback)] AnimCallback? cb, float cbProgress) =>
                c.PlayAnimation(condition, cb, cbProgress))
            .Method("PlayAnimation", (DGS_AnimatorController c, string condition, [LuaSignature(Callback)] AnimCallback? cb, float cbProgress, bool isLoop) =>
                c.PlayAnimation(condition, cb, cbProgress, isLoop))
            .RawMethod("PlayAnimation", PlayWithSpeed)
            .Method("StopAnimation", (DGS_AnimatorController c, string condition) => c.StopAnimation(condition))
            .Method("StopAnimation", (DGS_AnimatorController c, string condition, [LuaSignature(Callback)] AnimCallback? cb, float cbProgress, bool isLoop, bool isPersist) =>
                c.StopAnimation(condition, cb, cbProgress, isLoop, isPersist))
            .Method("RemoveAnimCallback", (DGS_AnimatorController c, string condition) => c.RemoveAnimCallback(condition))
            .Method("RemoveAllAnimCallback", c => c.RemoveAllAnimCallback());
    }

    // controller:PlayAnimation(condition, cb, cbProgress, isLoop, speedParam, speedValue)
    private static int PlayWithSpeed(in LuaStack s)
    {
        // Position 1 holds the controller, so the script's own arguments run from 2 to 7. The
        // order and types read here must match the signature above, since no typed lambda states
        // them for this form. The callback may be null.
        s.Read<DGS_AnimatorController>(1).PlayAnimation(s.Read<string>(2), s.Read<AnimCallback?>(3), s.Read<float>(4),
            s.Read<bool>(5), s.Read<string>(6), s.Read<float>(7));
        // No values are left for the script as results.
        return 0;
    }
}
