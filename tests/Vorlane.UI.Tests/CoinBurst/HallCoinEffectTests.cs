// The hall coin burst: when coins are made, where they burst and fly, the back easings, the first-arrival call
// (also when a second burst replaces the first one's function), and a burst frozen by switching its object off.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.CoinBurst;

public sealed class HallCoinEffectTests : ToolkitTest
{
    // A burst phase of 0.5 s and a flight of 0.5 s; scales 1 -> 2 -> 0.5.
    private const string Coin = """
        { "name": "Coin", "components": [ { "type": "Hall_CoinMotion", "fields": {
            "_scale1": [1, 1, 1], "_scale2": [2, 2, 2], "_scale3": [0.5, 0.5, 0.5],
            "_expandSpeed": 2, "_expandLenghtMin": 50, "_expandLenghtMax": 80, "_moveSpeed": 2 } } ] }
        """;

    private readonly HallCoinEffect _effect;
    private readonly Transform _start;
    private readonly Transform _aim;

    public HallCoinEffectTests()
    {
        UiComponents.Register();
        var root = new SceneObject("Burst");
        root.Transform.Position = new Vector3(100, 100, 0);
        _effect = root.AddComponent<HallCoinEffect>();
        _effect.coinPrefab = new Template("Coin", DescriptionReader.ReadTemplate(Coin));
        _start = new SceneObject("Start").Transform;
        _start.Position = new Vector3(200, 100, 0);
        _aim = new SceneObject("Aim").Transform;
        _aim.Position = new Vector3(400, 500, 0);
        _effect.baseNode = _start;
        _effect.aimNode = _aim;
        Run("heard = {} note = function(name) return function() heard[#heard + 1] = name end end");
    }

    private int Coins => _effect.Transform.ChildCount;

    private string Heard => (string)Eval("return table.concat(heard, ' ')")!;

    private void Burst(int coins, float delta, string name) =>
        Run("local e, n, d, name = ... e:ActiveEffect(n, d, note(name))", _effect, coins, delta, name);

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void No_coins_are_made_and_nothing_is_called_for_a_count_of_zero_or_less(int count)
    {
        Burst(count, 0.1f, "first");
        Frames(30);

        Assert.Equal((0, ""), (Coins, Heard));
    }

    [Fact]
    public void Coins_come_one_interval_apart_and_the_first_arrival_calls_once()
    {
        Burst(5, 0.1f, "first");
        var made = new List<int>();
        for (int frame = 1; frame <= 5; frame++)
        {
            Frames(1);
            made.Add(Coins);
        }
        Assert.Equal([1, 2, 3, 4, 5], made);

        // The first coin: made at 0.1 s, bursts for 0.5 s plus the frame of the switch, flies 0.5 s.
        Frames(5);
        Assert.Equal("", Heard);
        Frames(2);
        Assert.Equal("first", Heard);
        Frames(10);
        Assert.Equal(("first", 0), (Heard, Coins));
    }

    [Fact]
    public void A_coin_bursts_into_the_half_circle_above_its_start_and_flies_to_the_aim()
    {
        _start.Position = new Vector3(200, 100, 7);
        // The same draws the coin makes from the shared source: a whole angle below 180 degrees, then a length.
        var replay = new RandomSource(7);
        float angle = replay.Range(0, 180) * MathF.PI / 180;
        float length = replay.Range(50f, 80f);
        var start = new Vector3(100, 0, 7);
        var burst = new Vector3(start.X + (length * MathF.Cos(angle)), start.Y + (length * MathF.Sin(angle)), 0);
        Burst(1, 0.1f, "first");
        Frames(1);
        var coin = _effect.Transform.GetChild(0);
        Assert.Equal(start, coin.LocalPosition);

        // Two frames into the burst phase: 0.4 of it, eased out.
        Frames(2);
        float a = Hall_EaseFunc.BackEaseOut(0.4f);
        Near(start + (a * (burst - start)), coin.LocalPosition, 0.01f);
        Near(new Vector3(1 + a), coin.LocalScale);
        Assert.True(burst.Y >= start.Y, $"burst point {burst}");

        // The switch frame moves nothing; then the flight runs from the burst point, eased in.
        Frames(3);
        var still = coin.LocalPosition;
        Frames(1);
        Assert.NotEqual(still, coin.LocalPosition);
        Frames(3);
        float b = Hall_EaseFunc.BackEaseIn(0.8f);
        Near(burst + (b * (new Vector3(300, 400, 0) - burst)), coin.LocalPosition, 0.01f);
        Near(new Vector3(2 + (b * -1.5f)), coin.LocalScale);
    }

    [Theory]
    // Function, t, value: the out easing overshoots past 1, the in easing swings below 0.
    [InlineData("out", 0f, 0f)]
    [InlineData("out", 0.5f, 1.0876975f)]
    [InlineData("out", 1f, 1f)]
    [InlineData("in", 0.5f, -0.0876975f)]
    [InlineData("in", 1f, 1f)]
    public void Back_easings_overshoot(string which, float t, float value)
    {
        Near(value, which == "out" ? Hall_EaseFunc.BackEaseOut(t) : Hall_EaseFunc.BackEaseIn(t), 1e-6f);
    }

    [Fact]
    public void A_second_burst_takes_over_the_function_and_only_the_earliest_arrival_calls()
    {
        Burst(3, 0.1f, "first");
        Frames(2);
        Burst(2, 0.1f, "second");
        Frames(40);

        // Both routines make coins; the function of the moment was called once, at the earliest calling arrival.
        Assert.Equal("second", Heard);
    }

    [Fact]
    public void Switching_the_burst_off_ends_the_making_and_freezes_the_coins_made()
    {
        Burst(5, 0.1f, "first");
        Frames(3);
        _effect.SceneObject.SetActive(false);
        var coin = _effect.Transform.GetChild(0);
        var frozen = coin.LocalPosition;
        Frames(5);
        Assert.Equal(frozen, coin.LocalPosition);

        _effect.SceneObject.SetActive(true);
        Frames(3);

        Assert.NotEqual(frozen, coin.LocalPosition);
        Assert.Equal(3, Coins);
    }

    [Fact]
    public void A_coin_template_without_its_motion_is_logged_and_leaves_no_coin()
    {
        _effect.coinPrefab = new Template("Plain", DescriptionReader.ReadTemplate("""{ "name": "Plain" }"""));
        Burst(1, 0.1f, "first");
        Frames(3);

        Assert.Equal(0, Coins);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("no Hall_CoinMotion"));
    }
}
