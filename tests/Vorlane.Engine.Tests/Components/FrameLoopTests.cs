// The update loop over many components: call order, failures in the middle, components destroyed or added
// by an earlier component's update, and common types made in batches.
namespace Vorlane.Engine.Tests.Components;

public sealed class FrameLoopTests : EngineTest
{
    private static readonly List<string> Calls = [];

    public FrameLoopTests() => Calls.Clear();

    private sealed class Ticker : Component
    {
        public string Label { get; set; } = "";

        public bool FailOnce { get; set; }

        public Ticker? DestroysOnUpdate { get; set; }

        public (Ticker Enable, Ticker Disable)? SwitchesOnUpdate { get; set; }

        protected override void Update()
        {
            Calls.Add(Label);
            if (DestroysOnUpdate is { } victim)
            {
                EngineObject.DestroyNow(victim);
            }
            if (SwitchesOnUpdate is var (enable, disable))
            {
                SwitchesOnUpdate = null;
                enable.Enabled = true;
                disable.Enabled = false;
            }
            if (FailOnce)
            {
                FailOnce = false;
                throw new InvalidOperationException("tick failed");
            }
        }
    }

    private static Ticker Add(string label) => new SceneObject(label).AddComponent<Ticker>() is var t ? Set(t, label) : null!;

    private static Ticker Set(Ticker ticker, string label)
    {
        ticker.Label = label;
        return ticker;
    }

    [Theory]
    // Which of five components fails in its first update; the rest still run, the failure names the failing one.
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_failure_anywhere_in_the_loop_is_blamed_on_its_component_and_the_rest_still_run(int failing)
    {
        var tickers = Enumerable.Range(0, 5).Select(i => Add($"t{i}")).ToList();
        tickers[failing].FailOnce = true;

        Frames(2);

        Assert.Equal(["t0", "t1", "t2", "t3", "t4", "t0", "t1", "t2", "t3", "t4"], Calls);
        var error = Assert.Single(Errors);
        Assert.Contains($"'t{failing}'", error.Message);
    }

    [Fact]
    public void A_component_destroyed_by_an_earlier_update_is_not_called_and_the_frame_goes_on()
    {
        var first = Add("first");
        var second = Add("second");
        Add("third");
        first.DestroysOnUpdate = second;

        Frames(2);

        Assert.Equal(["first", "third", "first", "third"], Calls);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Hundreds_of_components_of_one_type_update_in_the_order_they_were_added()
    {
        var tickers = Enumerable.Range(0, 300).Select(i => Add(i.ToString())).ToList();
        EngineObject.DestroyNow(tickers[100].SceneObject);

        Frames(1);

        var expected = Enumerable.Range(0, 300).Where(i => i != 100).Select(i => i.ToString());
        Assert.Equal(expected, Calls);
        Assert.Equal(299, tickers.Count(t => t.IsAlive && t.IsActiveAndEnabled));
    }

    [Fact]
    public void A_component_disabled_after_the_list_grew_during_the_loop_is_not_called()
    {
        // 64 started components fill the list; the last one, disabled and re-enabled from the first update, takes
        // a new slot past the end, so the list grows while the loop runs.
        var tickers = Enumerable.Range(0, 64).Select(i => Add($"t{i}")).ToList();
        Frames(1);
        tickers[63].Enabled = false;
        tickers[0].SwitchesOnUpdate = (tickers[63], tickers[10]);
        Calls.Clear();

        Frames(1);

        Assert.DoesNotContain("t10", Calls);
        Assert.DoesNotContain("t63", Calls); // re-enabled during the loop: from the next frame on
        Assert.Equal(62, Calls.Count);
    }
}
