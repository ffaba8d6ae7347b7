// The coin bursts and the module's easing curves: the curves' key values, the burst point, the flight into
// the aim node, the callback on the first landing and a burst of no coins.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

/// <summary>
/// Checks the curve functions directly as plain float functions, and the coin effect by running it
/// in a small scene. Burst builds that scene: a pool and manager on one root, and a view holding
/// the effect with its base and aim nodes. The burst tests register the components first, then call
/// Burst, start the effect with a recording callback and step frames. They judge the outcome by the
/// recorded calls and by which coins in CoinList are active.
/// </summary>
public sealed class CoinBurstTests : ReelSlotTest
{
    /// <summary>
    /// Results are compared after rounding to three decimals. At one half QuadEaseIn must give
    /// 0.125, which a plain square (0.25) would fail, and ExpoEaseOut gives 1 - 2^-5 = 0.96875.
    /// BackEaseIn dips below zero and is back at zero at 0.6875.
    /// </summary>
    [Theory]
    // curve, t, value
    [InlineData("QuadEaseIn", 0.5f, 0.125f)]
    [InlineData("QuadEaseOut", 0.5f, 0.75f)]
    [InlineData("BackEaseOut", 0.58f, 1.0998f)]
    [InlineData("BackEaseOut", 1f, 1f)]
    [InlineData("BackEaseIn", 0.458f, -0.1540f)]
    [InlineData("BackEaseIn", 0.6875f, 0f)]
    [InlineData("ElasticEaseOut", 0f, 0f)]
    [InlineData("ElasticEaseOut", 1f, 1f)]
    [InlineData("ExpoEaseOut", 1f, 1f)]
    [InlineData("ExpoEaseOut", 0.5f, 0.96875f)]
    public void The_curves_give_their_key_values(string curve, float t, float value)
    {
        // The last arm takes any name not listed above it, so a new curve needs its own arm before
        // it gets data rows.
        Func<float, float> f = curve switch
        {
            "QuadEaseIn" => Orvik_EaseFunc.QuadEaseIn,
            "QuadEaseOut" => Orvik_EaseFunc.QuadEaseOut,
            "BackEaseOut" => Orvik_EaseFunc.BackEaseOut,
            "BackEaseIn" => Orvik_EaseFunc.BackEaseIn,
            "ElasticEaseOut" => Orvik_EaseFunc.ElasticEaseOut,
            _ => Orvik_EaseFunc.ExpoEaseOut,
        };
        Assert.Equal(value, f(t), 3);
    }

    [Fact]
    public void The_back_curve_peaks_at_a_tenth_over()
    {
        // Samples the curve at steps of 0.001 from 0 to 1, both ends included, fine enough for the
        // two decimals compared.
        float peak = Enumerable.Range(0, 1001).Max(i => Orvik_EaseFunc.BackEaseOut(i / 1000f));
        Assert.Equal(1.1f, peak, 2);
    }

    private (Orvik_CoinEffect Effect, Transform Aim) Burst()
    {
        var root = new SceneObject("Game");
        root.AddComponent<ReelSlotPool>();
        var manager = root.AddComponent<Orvik_GameManager>();
        var view = new SceneObject("View");
        var effect = view.AddComponent<Orvik_CoinEffect>();
        var baseNode = new SceneObject("Win", view.Transform);
        baseNode.Transform.LocalPosition = new Vector3(0, -100, 0);
        var aim = new SceneObject("Balance", view.Transform);
        aim.Transform.LocalPosition = new Vector3(300, 250, 0);
        effect.BaseNode = baseNode.Transform;
        effect.AimNode = aim.Transform;
        effect.CoinPrefab = new Template("coin", DescriptionReader.ReadTemplate(
            """{ "name": "coin", "components": [ { "type": "Orvik_CoinMotion", "fields": { "_expandSpeed": 4, "_moveSpeed": 2, "_expandLenghtMin": 50, "_expandLenghtMax": 80 } } ] }"""));
        Frames(1);
        // With nothing listed to load, this call finishes at once and leaves the pool in use, so
        // the coins come from it and go back to it.
        manager.Preload(null);
        return (effect, aim.Transform);
    }

    [Fact]
    public void Coins_burst_above_the_base_then_land_on_the_aim_and_the_first_landing_calls_back_once()
    {
        ReelSlotComponents.Register();
        var (effect, aim) = Burst();

        effect.ActiveEffect(3, 0.1f, 0.2f, Recorder("landed"));
        Frames(2);
        // CurAimPos is read early, while it still holds the burst point and not yet the aim node.
        var first = effect.CoinList[0].SceneObject.GetComponent<Orvik_CoinMotion>()!;
        // The burst centre is 40 above the base node at y -100, hence -60. The allowed distance is
        // the template's 50 to 80 with 0.1 of slack for rounding.
        float distance = Vector3.Distance(first.CurAimPos, new Vector3(0, -60, 0));
        Assert.InRange(distance, 49.9f, 80.1f);

        Assert.True(FramesUntil(() => Seen().Length > 0));
        Assert.False(effect.CoinList[0].SceneObject.ActiveSelf); // back in the pool
        Assert.True(effect.CoinList[2].SceneObject.ActiveSelf); // the last coin still flies
        // Running on until the last coin is parked is what proves the later landings add no second
        // call.
        Assert.True(FramesUntil(() => effect.CoinList.All(c => !c.SceneObject.ActiveSelf)));
        Assert.Equal(["landed"], Seen());
        Assert.Equal(3, effect.CoinList.Count);
        Assert.Equal(effect.Transform.InverseTransformPoint(aim.Position), effect.AimPos);
    }

    [Fact]
    public void A_burst_of_no_coins_never_calls_back()
    {
        ReelSlotComponents.Register();
        var (effect, _) = Burst();

        effect.ActiveEffect(0, 0.1f, 0.2f, Recorder("landed"));
        // Runs well past the start so that a late callback would be recorded too.
        Frames(40);

        Assert.Empty(Seen());
        Assert.Empty(effect.CoinList);
    }
}
