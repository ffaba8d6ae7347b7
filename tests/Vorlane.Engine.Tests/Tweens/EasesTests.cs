/*
 * Pins the easing curves by number. One theory runs through the whole Ease enum and checks both
 * ends of each curve, a second compares sample points with known results, and a last test fixes
 * the integer values of several enum members.
 */
using Vorlane.Engine.Tweens;

namespace Vorlane.Engine.Tests.Tweens;

public sealed class EasesTests
{
    /// <summary>
    /// Reads the enum itself, so a newly added ease is checked at both ends without editing this
    /// test.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        // Five decimals is tight enough to notice an exponential ease whose start is not handled:
        // 2^(10(t - 1)) at t = 0 is about 0.00098, not 0.
        Assert.Equal(0f, Eases.Evaluate(ease, 0), 5);
        Assert.Equal(1f, Eases.Evaluate(ease, 1), 5);
    }

    /// <summary>
    /// Many in-out curves are sampled at 0.25 because symmetric ones all pass through 0.5 at the
    /// middle, which would tell nothing apart. InOutBounce at 0.25 is half of InBounce at 0.5:
    /// 0.234375 / 2 = 0.1171875. Elastic and back eases may leave the range 0 to 1, so results must
    /// not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.0669873f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0438488f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    [InlineData(Ease.Flash, 0.25f, 0.75f)]
    [InlineData(Ease.InFlash, 0.25f, 0.1875f)]
    [InlineData(Ease.OutFlash, 0.25f, 0.8125f)]
    [InlineData(Ease.InOutFlash, 0.25f, 0.375f)]
    public void EasesHitKnownValues(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);
    }

    /// <summary>
    /// Inserting or reordering members shifts the numbers after them, and code that passes plain
    /// integers would then get another curve or mode.
    /// </summary>
    [Fact]
    public void EaseNumbersAreTheOnesScriptsPass()
    {
        Assert.Equal(1, (int)Ease.Linear);
        Assert.Equal(7, (int)Ease.InOutQuad);
        Assert.Equal(24, (int)Ease.OutElastic);
        Assert.Equal(31, (int)Ease.InOutBounce);
        Assert.Equal(35, (int)Ease.InOutFlash);
        Assert.Equal(2, (int)LoopType.Incremental);
        Assert.Equal(3, (int)RotateMode.LocalAxisAdd);
    }
}
