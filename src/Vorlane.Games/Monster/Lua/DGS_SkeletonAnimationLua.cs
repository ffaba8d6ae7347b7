// Lua surface of the skeleton animation wrapper: the forms without a track play on track 0.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Games.Monster;

/// <summary>
/// Lets scripts drive a skeleton animation and listen to its events. Register binds the event codes
/// first and then the wrapper, whose listener methods take those codes. Many operations come in
/// pairs, one of them with a leading track number, and the lambdas forward each form to the
/// matching C# overload.
/// </summary>
internal static class DGS_SkeletonAnimationLua
{
    /// <summary>
    /// After the name and track, further arguments may follow, so a listener that handles several
    /// codes should accept a variable list.
    /// </summary>
    private const string Listener = "function(name: string, track: integer, ...)";

    public static void Register(LuaExports exports)
    {
        exports.Enum<DGS_SkeletonCode>("DGS_SkeletonCode");
        // The number of arguments selects the overload, and the track always comes first.
        // SetAlpha(0.5) sets an alpha, but SetAlpha(1, 0.5) means track 1 with alpha 0.5. Leaving
        // one out gives no type error where all are numbers: SetAnimationTime(1, 0.5) is read as
        // start 1 and end 0.5, not as a track and a start. RemoveSkeletonListener takes only a
        // code, so removal goes by code and not by function. SetColor builds the Color from four
        // separate numbers.
        exports.Class<DGS_SkeletonAnimation>("DGS_SkeletonAnimation")
            .Method("SetSkeletonListener", (DGS_SkeletonAnimation s, DGS_SkeletonCode code, [LuaSignature(Listener)] LuaFunctionRef? callback) =>
                s.SetSkeletonListener(code, callback))
            .Method("RemoveSkeletonListener", (DGS_SkeletonAnimation s, DGS_SkeletonCode code) => s.RemoveSkeletonListener(code))
            .Method("SetAnimName", (DGS_SkeletonAnimation s, string name) => s.SetAnimName(name))
            .Method("Play", s => s.Play())
            .Method("PlayAnimation", (DGS_SkeletonAnimation s, string name, bool loop) => s.PlayAnimation(name, loop))
            .Method("PlayAnimation", (DGS_SkeletonAnimation s, int track, string name, bool loop) => s.PlayAnimation(track, name, loop))
            .Method("AddAnimation", (DGS_SkeletonAnimation s, string name, bool loop, float delay) => s.AddAnimation(name, loop, delay))
            .Method("AddAnimation", (DGS_SkeletonAnimation s, int track, string name, bool loop, float delay) => s.AddAnimation(track, name, loop, delay))
            .Method("SetAnimationTime", (DGS_SkeletonAnimation s, float startTime, float endTime) => s.SetAnimationTime(startTime, endTime))
            .Method("SetAnimationTime", (DGS_SkeletonAnimation s, int track, float startTime, float endTime) => s.SetAnimationTime(track, startTime, endTime))
            .Method("SetColor", (DGS_SkeletonAnimation s, float r, float g, float b, float a) => s.SetColor(new Color(r, g, b, a)))
            .Method("SetMix", (DGS_SkeletonAnimation s, float mixTime) => s.SetMix(mixTime))
            .Method("SetMix", (DGS_SkeletonAnimation s, int track, float mixTime) => s.SetMix(track, mixTime))
            .Method("SetTimeScale", (DGS_SkeletonAnimation s, float timeScale) => s.SetTimeScale(timeScale))
            .Method("SetTimeScale", (DGS_SkeletonAnimation s, int track, float timeScale) => s.SetTimeScale(track, timeScale))
            .Method("SetAlpha", (DGS_SkeletonAnimation s, float alpha) => s.SetAlpha(alpha))
            .Method("SetAlpha", (DGS_SkeletonAnimation s, int track, float alpha) => s.SetAlpha(track, alpha));
    }
}
