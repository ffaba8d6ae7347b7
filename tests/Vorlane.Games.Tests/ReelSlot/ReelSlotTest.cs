// Base of the reel-slot tests: a clean engine with a manual clock of 0.05 s frames, the log captured, a Lua
// state with the module's classes for script callbacks, and the module's slots emptied before and after.
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;
using Vorlane.Lua;

namespace Vorlane.Games.Tests.ReelSlot;

public abstract class ReelSlotTest : GameTest
{
    protected ReelSlotTest()
        : base(0.05)
    {
        StartLua(Lua, ReelSlotLuaExports.Register);
        EmptySlots();
        Lua.DoString("Seen = {}");
    }

    protected LuaState Lua { get; } = new();

    protected IEnumerable<string> LoggedTexts => Logged.Select(entry => entry.Message);

    /// <summary>A script function that appends its tag (and its first argument, when given) to the global list Seen.</summary>
    protected LuaFunctionRef Recorder(string tag) =>
        (LuaFunctionRef)Lua.DoString($"return function(a) Seen[#Seen + 1] = a == nil and '{tag}' or ('{tag} ' .. tostring(a)) end")[0]!;

    protected string[] Seen() => Lua.DoString("return unpack(Seen)").Select(v => (string)v!).ToArray();

    /// <summary>Runs frames until the condition holds; false when it never did within the limit.</summary>
    protected static bool FramesUntil(Func<bool> condition, int limit = 2000)
    {
        for (int i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }
            Engine.Engine.Frame();
        }
        return condition();
    }

    private static void EmptySlots()
    {
        CallLuaFunc.RollFinish = null;
        CallLuaFunc.PlayAudioEffect = null;
        CallLuaFunc.CircleRollFinish = null;
    }

    public override void Dispose()
    {
        EmptySlots();
        base.Dispose();
        Lua.Dispose();
    }
}
