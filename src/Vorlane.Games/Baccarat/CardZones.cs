// Which way a squeeze drags, from where the finger is on the card, and how far it has got. The card is
// measured from its bottom-left corner: x across (width w), y up (height h). Upright the zones are thirds and
// quarters, and a later test replaces an earlier bottom-middle hit (the top corners belong to the side bands);
// a quarter-turned card uses quarters only and every zone is distinct.
namespace Vorlane.Games.Baccarat;

/// <summary>Drag zones (1..8, 0 none) and squeeze progress of a card.</summary>
public static class CardZones
{
    /// <summary>The zone of a touch at (x, y) on an upright card; <paramref name="current"/> when no zone matches.</summary>
    public static int Upright(float x, float y, float w, float h, int current)
    {
        int type = current;
        if (y <= h / 3 && x >= w / 4 && x <= 3 * w / 4)
        {
            type = 1;
        }
        if (y >= 2 * h / 3 && x >= w / 4 && x <= 3 * w / 4)
        {
            return 5;
        }
        if (x <= w / 3 && y >= h / 3)
        {
            return 3;
        }
        if (x >= 2 * w / 3 && y >= h / 3)
        {
            return 7;
        }
        if (x <= w / 4 && y <= h / 3)
        {
            return 2;
        }
        if (x >= 3 * w / 4 && y <= h / 3)
        {
            return 8;
        }
        return type;
    }

    /// <summary>The zone of a touch at (x, y) on a quarter-turned card; <paramref name="current"/> when none matches.</summary>
    public static int QuarterTurned(float x, float y, float w, float h, int current)
    {
        bool low = y < h / 4, high = y > 3 * h / 4, midY = y > h / 4 && y < 3 * h / 4;
        bool left = x < w / 4, right = x > 3 * w / 4, midX = x > w / 4 && x < 3 * w / 4;
        return (low, high, midY, left, right, midX) switch
        {
            (true, _, _, true, _, _) => 8,
            (true, _, _, _, true, _) => 2,
            (_, true, _, _, _, true) => 7,
            (_, true, _, true, _, _) => 4,
            (_, true, _, _, true, _) => 6,
            (_, _, true, true, _, _) => 5,
            (_, _, true, _, true, _) => 1,
            (true, _, _, _, _, true) => 3,
            _ => current,
        };
    }

    /// <summary>
    /// How far the squeeze has got (d) and the full length (l), for a touch at screen (x, y) and the card's
    /// borders in pixels. The distance runs from the border the drag started at, so the bend follows the finger.
    /// </summary>
    public static (float Distance, float Length) Progress(
        bool quarterTurned, int type, float x, float y, float left, float right, float down, float up)
    {
        float w = right - left, h = up - down;
        if (!quarterTurned)
        {
            return type switch
            {
                3 => (x - left, w),
                4 or 5 or 6 => (up - y, h),
                7 => (right - x, w),
                _ => (y - down, h),
            };
        }
        const float Share = 0.95f;
        return type switch
        {
            1 => (right - x, Share * w),
            4 or 6 or 7 => (up - y, Share * h),
            5 => (x - left, Share * w),
            _ => (y - down, Share * h),
        };
    }
}
