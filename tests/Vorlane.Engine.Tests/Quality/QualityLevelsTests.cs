// Quality levels: switching by index (clamped) and by name, one step up and down, the expensive-changes flag.
namespace Vorlane.Engine.Tests.Quality;

/// <summary>
/// Checks that QualityLevels moves between a fixed table of four levels by name, by index and by
/// single steps. The class under test is static, so the constructor configures it anew for each
/// test; the last test resets the engine and expects the default table back.
/// </summary>
public sealed class QualityLevelsTests : EngineTest
{
    /// <summary>
    /// Starts at index 1, with neighbours on both sides to step to. GameLow appears twice so that a
    /// search by name has to choose between indexes 2 and 3.
    /// </summary>
    public QualityLevelsTests() => QualityLevels.Configure(["Low", "Hall", "GameLow", "GameLow"], 1);

    [Fact]
    public void Levels_switch_by_name_to_the_first_match_and_an_unknown_name_changes_nothing()
    {
        int changes = 0;
        QualityLevels.LevelChanged += () => changes++;

        Assert.True(QualityLevels.SetLevel("GameLow", applyExpensiveChanges: true));
        Assert.Equal((2, "GameLow", true), (QualityLevels.Level, QualityLevels.LevelName, QualityLevels.ExpensiveChangesApplied));
        Assert.False(QualityLevels.SetLevel("Missing"));
        Assert.Equal(2, QualityLevels.Level);
        // Only the successful switch raised the event; the unknown name did not.
        Assert.Equal(1, changes);
    }

    [Theory]
    // start, step (+1 up, -1 down), level after: the ends hold.
    [InlineData(1, 1, 2)]
    [InlineData(1, -1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(3, 1, 3)]
    public void Up_and_down_move_one_level_and_stop_at_the_ends(int start, int step, int after)
    {
        QualityLevels.SetLevel(start);
        if (step > 0)
        {
            QualityLevels.IncreaseLevel();
        }
        else
        {
            QualityLevels.DecreaseLevel();
        }
        Assert.Equal(after, QualityLevels.Level);
        // Neither the switch nor the step asked for the expensive changes, so the flag stays off.
        Assert.False(QualityLevels.ExpensiveChangesApplied);
    }

    [Fact]
    public void An_index_beyond_the_levels_is_clamped_and_reset_brings_back_the_default_table()
    {
        // Four levels give the indexes 0 to 3, so 99 becomes 3 and -5 becomes 0.
        QualityLevels.SetLevel(99);
        Assert.Equal(3, QualityLevels.Level);
        QualityLevels.SetLevel(-5);
        Assert.Equal(0, QualityLevels.Level);

        Engine.Reset();

        Assert.Equal(EngineSettings.QualityLevelNames, QualityLevels.Names);
        Assert.Equal("High", QualityLevels.LevelName);
    }
}
