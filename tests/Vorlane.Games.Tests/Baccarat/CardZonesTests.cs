// Drag zones of a card 120 wide and 90 high (thirds at 40/80 across and 30/60 up, quarters at 30/90 across and
// 22.5/67.5 up) and the squeeze progress from the card's borders.
using Vorlane.Games.Baccarat;

namespace Vorlane.Games.Tests.Baccarat;

public sealed class CardZonesTests
{
    private const float W = 120;
    private const float H = 90;

    [Theory]
    [InlineData(60, 10, 1)]   // bottom middle
    [InlineData(60, 30, 1)]   // on the lower third line, still bottom middle
    [InlineData(35, 30, 3)]   // on Y = CH/3 between CW/4 and CW/3: the left band replaces bottom middle
    [InlineData(10, 10, 2)]   // bottom-left corner
    [InlineData(110, 10, 8)]  // bottom-right corner
    [InlineData(60, 80, 5)]   // top middle
    [InlineData(10, 85, 3)]   // top-left corner belongs to the left band
    [InlineData(110, 85, 7)]  // top-right corner belongs to the right band
    [InlineData(10, 45, 3)]   // left band
    [InlineData(110, 45, 7)]  // right band
    [InlineData(60, 45, -1)]  // the centre keeps what was there
    public void Upright_zones_follow_thirds_and_quarters(float x, float y, int expected)
    {
        Assert.Equal(expected, CardZones.Upright(x, y, W, H, current: -1));
    }

    [Theory]
    [InlineData(10, 10, 8)]
    [InlineData(110, 10, 2)]
    [InlineData(60, 10, 3)]
    [InlineData(60, 80, 7)]
    [InlineData(10, 80, 4)]
    [InlineData(110, 80, 6)]
    [InlineData(10, 45, 5)]
    [InlineData(110, 45, 1)]
    [InlineData(60, 45, -1)]  // centre
    [InlineData(30, 10, -1)]  // exactly on a quarter line
    public void Quarter_turned_zones_are_all_distinct(float x, float y, int expected)
    {
        Assert.Equal(expected, CardZones.QuarterTurned(x, y, W, H, current: -1));
    }

    // Borders: left 100, right 220, down 50, up 140; touch at (130, 80).
    [Theory]
    [InlineData(false, 1, 30, 90)]
    [InlineData(false, 2, 30, 90)]
    [InlineData(false, 0, 30, 90)]
    [InlineData(false, 3, 30, 120)]
    [InlineData(false, 5, 60, 90)]
    [InlineData(false, 7, 90, 120)]
    [InlineData(true, 1, 90, 114)]
    [InlineData(true, 3, 30, 85.5)]
    [InlineData(true, 6, 60, 85.5)]
    [InlineData(true, 5, 30, 114)]
    public void Progress_runs_from_the_border_the_drag_started_at(bool quarter, int type, float distance, float length)
    {
        var (d, l) = CardZones.Progress(quarter, type, 130, 80, left: 100, right: 220, down: 50, up: 140);
        Assert.Equal(distance, d, 3);
        Assert.Equal(length, l, 3);
    }
}
