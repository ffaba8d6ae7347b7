// Curves: values at keys, between keys (Hermite with the keys' slopes) and held beyond them; the reader.
using System.Text.Json;

namespace Vorlane.Engine.Tests;

public sealed class CurveTests
{
    public static TheoryData<float, float> EaseInOutPoints => new()
    {
        { 0f, 0f },        // first key
        { 1f, 1f },        // last key
        { 0.25f, 0.15625f }, // flat slopes: 3t² - 2t³
        { 0.5f, 0.5f },
        { 0.75f, 0.84375f },
        { -3f, 0f },       // before the first key: held
        { 7f, 1f },        // after the last key: held
    };

    [Theory]
    [MemberData(nameof(EaseInOutPoints))]
    public void TheDefaultEaseInOutStartsAndEndsSlowlyAndHoldsOutsideItsKeys(float time, float expected)
    {
        var curve = Curve.EaseInOut(0, 0, 1, 1);

        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void SlopesAreSecondsBasedSoALongSegmentKeepsItsShape()
    {
        // 0 → 10 over 2 s with the straight-line slope (5 per second) at both ends: a straight line.
        var line = new Curve([new CurveKey(0, 0, 5, 5), new CurveKey(2, 10, 5, 5)]);
        // Slopes far steeper than the line overshoot the end value between the keys.
        var steep = new Curve([new CurveKey(0, 0, 0, 20), new CurveKey(1, 1, 20, 0)]);

        Assert.Equal(2.5f, line.Evaluate(0.5f), 4);
        Assert.Equal(7.5f, line.Evaluate(1.5f), 4);
        Assert.True(steep.Evaluate(0.25f) > 1f, "steep slopes overshoot");
        Assert.Equal(0.5f, steep.Evaluate(0.5f), 4);
    }

    [Fact]
    public void ThreeKeysPassThroughTheMiddleKeyAndKeysAddedOutOfOrderAreSorted()
    {
        var curve = new Curve();
        curve.AddKey(new CurveKey(2, 0));
        curve.AddKey(new CurveKey(0, 0));
        curve.AddKey(new CurveKey(1, 4));

        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        Assert.Equal(4f, curve.Evaluate(1f));
        Assert.Equal(curve.Evaluate(0.5f), curve.Evaluate(1.5f), 5); // symmetric flat keys
        Assert.Equal(0f, new Curve().Evaluate(3f)); // no keys: 0
    }

    [Theory]
    [InlineData("[[0, 0], [1, 2, 0.5, 0.5]]", 2f)]
    [InlineData("{\"keys\": [[0, 0], [1, 2]]}", 2f)]
    public void TheReaderTakesKeysBareOrUnderKeys(string json, float last)
    {
        var curve = CurveReader.Read(JsonDocument.Parse(json).RootElement);

        Assert.Equal(2, curve.Keys.Count);
        Assert.Equal(last, curve.Evaluate(5f));
    }

    [Theory]
    [InlineData("[[0]]")]
    [InlineData("[[0, 1, 2]]")]
    [InlineData("\"fast\"")]
    public void AMalformedCurveIsRefusedSayingWhy(string json)
    {
        var error = Assert.Throws<DescriptionException>(() => CurveReader.Read(JsonDocument.Parse(json).RootElement));

        Assert.Contains("curve", error.Message);
    }
}
