// The trampoline pool: all 100 entry points work, the 101st member gets none, and a member called from
// inside another keeps the outer call's state and results.
using Vorlane;
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Tests the fixed pool of trampolines that carries calls from Lua into C# members. One test fills
/// the pool and goes one past its end; the others nest a member call inside another and check that
/// the outer call keeps its own results. Members are registered on Probe between BeginModule and
/// EndModule, with BeginClass and EndClass inside that pair.
/// </summary>
public sealed class TryCatchTests : ScriptFixture
{
    public sealed class Probe
    {
    }

    private sealed class CallsScriptOnEnable : Component
    {
        /// <summary>
        /// Static because AddComponent creates the component itself, leaving no constructor
        /// argument to pass the function through. While it is null, OnEnable does nothing.
        /// </summary>
        public static LuaFunctionRef? Script;

        protected override void OnEnable() => Script?.Call(Transform);
    }

    [Fact]
    public void The_hundredth_member_gets_the_last_entry_point_and_the_next_one_none()
    {
        // The fixture has already registered the hand-written members, which take entry points;
        // the reset makes the whole pool available.
        TryCatch.ResetForTests();
        Lua.BeginModule(null);
        ManualWrap.BeginClass(typeof(Probe), null, "Probe");
        for (var i = 0; i < TryCatch.PoolSize + 1; i++)
        {
            // A for loop has one variable shared by its lambdas, so without this copy every member
            // would return the final value of i.
            var number = i;
            ManualWrap.RegFunction("m" + i, _ => ManualWrap.Out(number), isStatic: true);
        }
        ManualWrap.EndClass();
        Lua.EndModule();

        Assert.Equal(TryCatch.funcList[99], TryCatch.list[99].luaCsFunc);
        // The member past the end is still listed, but with no entry point, and Lua sees it as
        // nil.
        Assert.Equal(0, TryCatch.list[100].luaCsFunc);
        Assert.Equal(100, TryCatch.funcList.Distinct().Count());
        Assert.Equal([0.0, 99.0, true], Lua.DoString("return Probe.m0(), Probe.m99(), Probe.m100 == nil"));
        Assert.Single(Logged, line => line.EndsWith("\t[Error]" + TryCatch.PoolExhaustedText, StringComparison.Ordinal));
    }

    [Fact]
    public void A_member_called_from_inside_another_keeps_the_outer_results()
    {
        // The outer member pushes its result, then calls into Lua, which calls another member.
        Lua.BeginModule(null);
        ManualWrap.BeginClass(typeof(Probe), null, "Probe");
        ManualWrap.RegFunction("Outer", _ =>
        {
            // Pushed before the nested call on purpose: Quiet returns nothing, and shared call
            // state would lose this value.
            ManualWrap.Out("outer result");
            Lua.CallFunction("Inner");
        }, isStatic: true);
        ManualWrap.RegFunction("Quiet", _ => { }, isStatic: true);
        ManualWrap.EndClass();
        Lua.EndModule();
        Lua.DoString("function Inner() local t = Probe.Quiet() end");

        // A call that is not last in a Lua list is cut to one value, so select separately confirms
        // that Outer returns exactly one.
        Assert.Equal(["outer result", 1.0], Lua.DoString("return Probe.Outer(), select('#', Probe.Outer())"));
    }

    [Fact]
    public void Activating_an_object_whose_start_up_calls_a_member_leaves_the_outer_call_with_no_results()
    {
        var panel = new SceneObject("panel");
        // Deactivated before the component is added, so OnEnable first runs the script from within
        // the SetActive call below.
        panel.SetActive(false);
        panel.AddComponent<CallsScriptOnEnable>();
        panel.Transform.LocalPosition = new System.Numerics.Vector3(7, 0, 0);
        CallsScriptOnEnable.Script = (LuaFunctionRef)Lua.DoString("return function(t) SeenX = t.x end")[0]!;

        var results = Run("local t = ... return select('#', t:SetActive(true)), SeenX", panel.Transform);

        // The 7 shows that the nested read of t.x worked, and the 0 that its result did not leak
        // into SetActive's own.
        Assert.Equal([0.0, 7.0], results);
        // Cleared because the static field would otherwise keep a function of a Lua state that is
        // about to be disposed.
        CallsScriptOnEnable.Script = null;
    }
}
