// Lua surface of the turntable: the roller, its block actions and its in-and-out motion.
using Vorlane.Lua;

namespace Vorlane.Games.ReelSlot;

/// <summary>
/// Makes the turntable's three components and the Direction enum usable from scripts. Register
/// binds each script name to a lambda that forwards to the component, so the wrapper keeps no state
/// and any rule on values or call order belongs to the components. The quoted names are the script
/// contract: a C# member can be renamed freely, but a changed string breaks the scripts that use
/// it.
/// </summary>
internal static class Orvik_CircleLua
{
    public static void Register(LuaExports exports)
    {
        // The dotted string is only the script-side name; in C# the enum is used here without the
        // roller's name in front.
        exports.Enum<Direction>("Orvik_CircleRoller.Direction");
        // Methods with arguments spell out their lambda types, which fixes what a script passes: a
        // whole number for OnStartRoll, a string and then a float for OnBlockAction.
        exports.Class<Orvik_CircleRoller>("Orvik_CircleRoller")
            .Method("OnStartRoll", (Orvik_CircleRoller r, int finalNum) => r.OnStartRoll(finalNum))
            .Method("OnStartRollToLBTurnTable", r => r.OnStartRollToLBTurnTable())
            .Method("OnStopCircleRoll", r => r.OnStopCircleRoll())
            .Method("OnBlockAction", (Orvik_CircleRoller r, string action, float time) => r.OnBlockAction(action, time))
            .Property("_blockCount", r => r.BlockCount, (r, v) => r.BlockCount = v)
            .Property("_finalNum", r => r.FinalNum, (r, v) => r.FinalNum = v)
            .Property("_perRollAngle", r => r.PerRollAngle, (r, v) => r.PerRollAngle = v)
            .Property("_orgRollCount", r => r.OrgRollCount, (r, v) => r.OrgRollCount = v)
            .Property("_orgRollSpeed", r => r.OrgRollSpeed, (r, v) => r.OrgRollSpeed = v)
            .Property("_orgMiddleSpeedMul", r => r.OrgMiddleSpeedMul, (r, v) => r.OrgMiddleSpeedMul = v)
            .Property("_orgLastSecondSpeedMul", r => r.OrgLastSecondSpeedMul, (r, v) => r.OrgLastSecondSpeedMul = v)
            .Property("_orgEndSpeedMul", r => r.OrgEndSpeedMul, (r, v) => r.OrgEndSpeedMul = v)
            .Property("_direct", r => r.Direct, (r, v) => r.Direct = v)
            .Property("_orgSpeedUpCount", r => r.OrgSpeedUpCount, (r, v) => r.OrgSpeedUpCount = v)
            .Property("_orgLastTMul", r => r.OrgLastTMul, (r, v) => r.OrgLastTMul = v);
        // In and Out take their length in seconds per call, while _moveSpeed stays a separate
        // property that neither lambda touches.
        exports.Class<Orvik_CircleMotion>("Orvik_CircleMotion")
            .Method("In", (Orvik_CircleMotion m, float seconds) => m.In(seconds))
            .Method("Out", (Orvik_CircleMotion m, float seconds) => m.Out(seconds))
            .Property("aimPos", m => m.AimPos, (m, v) => m.AimPos = v)
            .Property("aimScale", m => m.AimScale, (m, v) => m.AimScale = v)
            .Property("_moveSpeed", m => m.MoveSpeed, (m, v) => m.MoveSpeed = v);
        exports.Class<Orvik_CircleAction>("Orvik_CircleAction")
            .Method("OnShake", (Orvik_CircleAction a, float time) => a.OnShake(time))
            .Method("OnRunOut", (Orvik_CircleAction a, float time) => a.OnRunOut(time))
            .Method("OnRunBack", (Orvik_CircleAction a, float time) => a.OnRunBack(time));
    }
}
