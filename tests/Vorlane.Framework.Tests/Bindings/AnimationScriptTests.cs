// Scripts drive animators and particle emitters: a state machine loaded from a bundle, parameters and plays by
// name, and emitters played and stopped with their children.
using Vorlane.Engine;

namespace Vorlane.Framework.Tests.Bindings;

/// <summary>
/// Each test drives components through Lua and then checks them from Lua, from C# or both, so names
/// and values must agree across the binding.
/// </summary>
public sealed class AnimationScriptTests : EngineScriptFixture
{
    public AnimationScriptTests()
    {
        AnimationTypes.Register();
        // The bundle is built in memory with one state machine. Its only transition leads from
        // idle to walk while isMove is true, and there is none back.
        var writer = new BundleWriter();
        writer.Add("assets/anim/hero.animator.json", BundleEntryType.StateMachine, """
            { "parameters": [ { "name": "isMove", "type": "bool" } ],
              "clips": { "walk": { "length": 2, "loop": true } },
              "layers": [ { "states": [ { "name": "idle" }, { "name": "walk", "clip": "walk" } ],
                            "transitions": [ { "from": "idle", "to": "walk", "conditions": [["isMove"]] } ] } ] }
            """u8.ToArray());
        // The scripts find the bundle by this name, and load the asset by its file name without
        // folder or extensions.
        Bundle.OpenMemory(writer.ToBytes(), "anim");
    }

    [Fact]
    public void AScriptSetsParametersAndPlaysStatesByName()
    {
        Lua.DoString("""
            hero = SceneObject.New('Hero'):AddComponent('Animator')
            hero.stateMachine = Bundle.FindOpen('anim'):Load('hero', 'StateMachine')
            hero:SetBool('isMove', true)
            """);
        Engine.Engine.Frame();
        Engine.Engine.Frame();

        // Booleans go through tostring because table.concat takes only strings and numbers. The
        // state machine declares no parameter called speed, hence the last false.
        Assert.Equal("true|1|false", Eval("return table.concat({ tostring(hero:GetBool('isMove')), hero.layerCount, tostring(hero:HasParameter('speed')) }, '|')"));
        var animator = SceneObject.Find("Hero")!.GetComponent<Animator>()!;
        Assert.Equal("walk", animator.GetCurrentState().Name);
        // isMove is cleared before Play, since otherwise the transition could lead straight back
        // to walk in the next frame. A negative speed is kept as given.
        Lua.DoString("hero:SetBool('isMove', false) hero:Play('idle', 0, 0.5) hero.speed = -1");
        Engine.Engine.Frame();
        Assert.Equal(("idle", -1f), (animator.GetCurrentState().Name, animator.Speed));
    }

    [Fact]
    public void AScriptPlaysAndStopsAnEmitterWithItsChildren()
    {
        // fx and spark are left global so that the later Eval chunks can reach them.
        Lua.DoString("""
            local root = SceneObject.New('Fx')
            fx = root:AddComponent('ParticleEmitter')
            fx.loop = false
            local child = SceneObject.New('Spark')
            child.transform:SetParent(root.transform)
            spark = child:AddComponent('ParticleEmitter')
            fx:Stop()
            """);

        Assert.Equal("false|false|true", Eval("return table.concat({ tostring(fx.isPlaying), tostring(spark.isPlaying), tostring(fx.isStopped) }, '|')"));
        Assert.Equal("true|true", Eval("fx:Play() return tostring(fx.isPlaying) .. '|' .. tostring(spark.isPlaying)"));
        // Play and Stop include the children by default; passing false stops the parent and leaves
        // the child playing.
        Assert.Equal("false|true", Eval("fx:Stop(false) return tostring(fx.isPlaying) .. '|' .. tostring(spark.isPlaying)"));
    }
}
