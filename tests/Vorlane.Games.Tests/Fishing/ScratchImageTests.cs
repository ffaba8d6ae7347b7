// The scratch card: the whole-card threshold counted against every pixel (139 of 200 is 69 %), the brush's
// lopsided disc, strokes filled between frames, cells reported once, and the guard for a grid count of 0.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.Fishing;

namespace Vorlane.Games.Tests.Fishing;

/// <summary>
/// Drives BY_ScratchImage with simulated mouse input and reads back its texture, counters and
/// notifications. Card builds a configured card, Hold presses the mouse at a screen point and runs
/// frames, and the callbacks set in the constructor collect what is reported into _reports. Screen
/// x becomes pixel x by subtracting 100 and adding half the card's width, so 60 on a 100-pixel card
/// is pixel 10. The button stays down after Hold, so consecutive calls continue one stroke until a
/// test releases it.
/// </summary>
public sealed class ScratchImageTests : FishingTest
{
    private readonly List<string> _reports = [];

    public ScratchImageTests()
    {
        BY_NotificationToLua.OnTextureAllFixel = image => _reports.Add($"all {image.SceneObject.Name}");
        BY_NotificationToLua.OnTextureDivideFixel = (_, column, row) => _reports.Add($"cell {column} {row}");
    }

    // A card of w x h opaque pixels (the first `clear` already transparent), centred on screen point (100, 100).
    private static BY_ScratchImage Card(int w, int h, int radius, int clear = 0, int columns = 0, int rows = 0)
    {
        var picture = new Texture(w, h);
        var pixels = Enumerable.Repeat(Color.White, w * h).ToArray();
        for (int i = 0; i < clear; i++)
        {
            pixels[i] = Color.Clear;
        }
        picture.SetPixels(pixels);
        var card = new SceneObject("Card", withRectTransform: true);
        // The card stays inactive until its sprite, radius, grid counts and touch flag are set, so
        // the component is switched on with its final values.
        card.SetActive(false);
        card.Transform.Position = new Vector3(100, 100, 0);
        card.AddComponent<Image>().Sprite = Sprite.Whole(picture);
        var scratch = card.AddComponent<BY_ScratchImage>();
        scratch.Radius = radius;
        scratch.divideHorizontalNum = columns;
        scratch.divideVerticalNum = rows;
        scratch.isCanTouch = true;
        card.SetActive(true);
        return scratch;
    }

    private static void Hold(float x, float y, int frames = 1)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetMouseButton(0, true);
        Frames(frames);
    }

    [Theory]
    // pixels transparent from the start, whether clearing all the rest reaches 70 % of 200
    [InlineData(61, false)] // 139 cleared: 69 %
    [InlineData(60, true)] // 140 cleared: 70 %
    public void The_whole_card_share_counts_against_every_pixel(int clearAtStart, bool reported)
    {
        var card = Card(20, 10, radius: 30, clear: clearAtStart);
        // Radius 30 covers the 20 x 10 card from its centre, so only the pixels transparent from
        // the start are left out of pointCount: 200 - 61 = 139.
        Hold(100, 100, frames: 3);

        Assert.Equal(200 - clearAtStart, card.pointCount);
        // The whole-card report is not limited to one: three held frames are expected to give two
        // entries.
        Assert.Equal(reported ? ["all Card", "all Card"] : [], _reports);
        Assert.Same(card.MyTex, card.SceneObject.GetComponent<Image>()!.Sprite!.Texture);
    }

    [Fact]
    public void A_stamp_reaches_one_pixel_farther_left_and_down()
    {
        var card = Card(40, 40, radius: 10);
        Hold(100, 100);
        var tex = card.MyTex!;

        // The centre falls on pixel (20, 20) and the disc covers offsets -10 to 9, so 10 and 29
        // are cleared but 30 is not.
        Assert.Equal(0f, tex.GetPixel(10, 20).A);
        Assert.Equal(1f, tex.GetPixel(30, 20).A);
        Assert.Equal(0f, tex.GetPixel(29, 20).A);
        Assert.Equal(0f, tex.GetPixel(20, 10).A);
        Assert.Equal(1f, tex.GetPixel(20, 30).A);
    }

    [Fact]
    public void A_slow_finger_stamps_where_it_is_and_a_fast_one_fills_the_line()
    {
        var card = Card(100, 10, radius: 2);
        Hold(60, 100); // local -40: pixel 10
        Hold(61, 100);
        int slow = card.pointCount;
        Hold(90, 100); // 29 units in one frame: stamps along the row
        var tex = card.MyTex!;

        Assert.True(slow < 20);
        Assert.Equal(0f, tex.GetPixel(25, 5).A);
        Assert.Equal(0f, tex.GetPixel(38, 5).A);
        // The stroke ends at pixel 40, and a radius of 2 does not reach 45.
        Assert.Equal(1f, tex.GetPixel(45, 5).A);
        Assert.Equal(1, card.pointMap[25, 5]);
    }

    [Fact]
    public void Each_cell_is_reported_once_counting_from_one_and_a_released_finger_ends_the_stroke()
    {
        var card = Card(20, 10, radius: 30, columns: 2, rows: 1);
        // A share cannot exceed 100 %, so 101 keeps the whole-card report out of _reports.
        card.scrapeRate = 101;
        card.scrapeDivideRate = 50;
        Hold(100, 100, frames: 4);
        Input.SetMouseButton(0, false);
        Frames(1);

        Assert.Equal(["cell 1 1", "cell 2 1"], _reports);
        Assert.Equal(Vector3.Zero, card.lastPos);
    }

    [Fact]
    public void A_grid_with_one_count_of_zero_counts_it_as_one()
    {
        var card = Card(20, 10, radius: 30, columns: 0, rows: 2);
        card.scrapeRate = 101;
        Hold(100, 100, frames: 2);

        Assert.True(card.isDivide);
        Assert.Equal((20, 5), (card.divideWidth, card.divideHeight));
        // CellCount takes indices from 0, while the reports below count from 1; the single column
        // makes a cell 20 x 5 = 100 pixels.
        Assert.Equal(100, card.CellCount(0, 0));
        Assert.Equal(["cell 1 1", "cell 1 2"], _reports);
    }

    [Fact]
    public void Nothing_is_scratched_while_scratching_is_not_allowed()
    {
        var card = Card(20, 10, radius: 30);
        // Card switches touching on, so it has to be switched off after the call.
        card.isCanTouch = false;
        Hold(100, 100, frames: 2);
        Assert.Equal(0, card.pointCount);
    }
}
