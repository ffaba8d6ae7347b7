/*
 * Checks how a NumberRoller writes numbers to the Label on its own object, either at once through
 * its text or over several frames through a roll. The constructor builds that pair under a fixed
 * en-US culture, and Dispose puts the old culture back. The roller's text holds the plain digits
 * while the label holds the formatted form, so the tests read both. Rolls move only when Frames
 * runs, at a tenth of a second per frame, so ten frames make one second.
 */
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Rolling;

public sealed class NumberRollerTests : ToolkitTest
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the culture from before
    /// the switch to en-US.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly NumberRoller _roller;
    private readonly Label _label;

    public NumberRollerTests()
    {
        // Group and decimal signs follow the culture; without this the expected "1,234" and
        // "123.46M" would depend on the machine.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        var go = new SceneObject("score", withRectTransform: true);
        _label = go.AddComponent<Label>();
        _roller = go.AddComponent<NumberRoller>();
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }

    /// <summary>
    /// With both switches on, 99999999 stays grouped but 123456789 becomes 123.46M. The minus sign
    /// counts towards the switch: -12345678 has nine characters and already gets a unit. With
    /// grouping off the text is shown unchanged, leading zeros included, even if units are on.
    /// </summary>
    [Theory]
    [InlineData(true, true, "123456789", "123.46M")]
    [InlineData(true, true, "99999999", "99,999,999")]
    [InlineData(true, true, "123456789012", "123.46B")]
    [InlineData(true, true, "123456789012345", "123.46T")]
    [InlineData(true, true, "-12345678", "-12.35M")]
    [InlineData(true, false, "1234", "1,234")]
    [InlineData(true, false, "-1234567", "-1,234,567")]
    [InlineData(false, false, "007", "007")]
    [InlineData(false, true, "1234567", "1234567")]
    public void Shows_values_grouped_or_with_a_unit(bool split, bool unit, string value, string shown)
    {
        _roller._useSplit = split;
        _roller._useUnit = unit;
        _roller.text = value;

        Assert.Equal(shown, _label.Text);
        Assert.Equal(value, _roller.text);
    }

    [Fact]
    public void A_text_that_is_no_whole_number_fails_while_grouping()
    {
        // The roller keeps its default settings, where grouping is on, so the setter has to parse
        // the text and the exception reaches the caller.
        Assert.Throws<FormatException>(() => _roller.text = "12a");
    }

    [Fact]
    public void Rolls_to_a_value_and_a_roll_by_during_it_adds_to_the_target()
    {
        _roller.RollTo(1000, 2);
        Frames(10);
        // GetFinalNum gives the target and not the number on show, which is about 500 after one of
        // the two seconds.
        Assert.InRange(_roller.GetFinalNum(), 1000, 1000);
        Assert.InRange(long.Parse(_roller.text), 450, 550);

        // The 500 is added to the target of 1000 and not to the half-way value, giving 1500; the
        // new roll then takes one second.
        _roller.RollBy(500, 1);
        Assert.Equal(1500, _roller.GetFinalNum());
        Frames(11);

        Assert.False(_roller.IsRolling);
        Assert.Equal("1,500", _label.Text);
        Assert.Equal(1500, _roller.GetFinalNum());
    }

    [Fact]
    public void A_roll_between_equal_values_ends_on_the_next_frame()
    {
        // Even with nothing to count, the roll is reported as running until a frame has ended it.
        _roller.RollFromTo(5, 5, 1);
        Assert.True(_roller.IsRolling);
        Frames(1);
        Assert.False(_roller.IsRolling);
        Assert.Equal("5", _label.Text);
    }

    /// <summary>
    /// A negative or NaN time skips rolling, so no frame is needed; a time of exactly zero still
    /// starts a roll, which the next frame ends.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0f, 1)]
    public void A_roll_time_below_zero_shows_the_target_at_once_and_zero_ends_next_frame(float time, int framesToEnd)
    {
        _roller.RollTo(250, time);
        Frames(framesToEnd);

        Assert.False(_roller.IsRolling);
        Assert.Equal("250", _label.Text);
    }

    [Fact]
    public void Scripts_roll_the_number_and_change_the_units()
    {
        // Script lists count from one, so the third default unit is 'T'. Replacing the list leaves
        // only 'K', and the text is set last so that it is formatted with the new list: 12345 /
        // 1000 = 12.345, shown as 12.35K.
        Run("""
            local roller = ...
            roller._useUnit = true
            assert(#roller._useUnitConfig == 3 and roller._useUnitConfig[3].unitName == 'T')
            roller._useUnitConfig = { NumberRoller.UnitConfig.New('K', 1000, 3) }
            roller.text = '12345'
            """, _roller);
        Assert.Equal("12.35K", _label.Text);
    }
}
