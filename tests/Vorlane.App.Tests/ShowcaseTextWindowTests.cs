// The showcase's text zone in a real window: the rich text draws its runs, its inline gem and its underlined link,
// the emoji text draws its sheet emoji, and clicks on the rich text's link and the emoji text's link reach the
// zone's script.
namespace Vorlane.App.Tests;

public sealed class ShowcaseTextWindowTests : IDisposable
{
    // Design pixels, top-left origin: the "Showcase" hall entry, then the start of the link on the rich text's first
    // line (its rectangle's left edge is at x 38, its top at y 150).
    private const int ShowcaseX = 670;
    private const int ShowcaseY = 200;
    private const int LinkX = 70;
    private const int LinkY = 168;

    // The emoji text's link, on its second line (the text's rectangle starts at x 38, y 345).
    private const int EmojiLinkX = 90;
    private const int EmojiLinkY = 383;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-text-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_text_zone_draws_its_picture_link_and_emoji_and_link_clicks_reach_the_script()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("showcase: open", () => window.Click(ShowcaseX, ShowcaseY));
        window.WaitForLine("text: ready");
        string shot = Path.Combine(_folder, "text.png");
        Assert.Null(window.ScreenshotUntil(shot, Missing));

        window.Until("text: rich link shop", () => window.Click(LinkX, LinkY));
        window.Until("text: emoji link bonus", () => window.Click(EmojiLinkX, EmojiLinkY));

        Assert.DoesNotContain("[Error]", window.Log);
    }

    // What the screenshot lacks of the zone's text, pictures and emoji, or null.
    private static string? Missing(string shot)
    {
        var missing = new List<string>();
        if (Count(shot, 40, 150, 240, 180, c => c.B > 200 && c.G > 180 && c.R < 160) <= 40)
        {
            missing.Add("no link-blue text or underline on the first line");
        }
        if (Count(shot, 40, 250, 330, 300, c => c.G > 180 && c.R < 170 && c.B < 200) <= 40)
        {
            missing.Add("no green gem on the picture line");
        }
        if (Count(shot, 40, 330, 330, 360, c => c.R > 220 && c.G > 180 && c.B < 120) <= 40)
        {
            missing.Add("no yellow smile emoji");
        }
        if (Count(shot, 40, 330, 330, 360, c => c.R > 180 && c.G < 140 && c.B > 60) <= 20)
        {
            missing.Add("no pink heart emoji");
        }
        return missing.Count == 0 ? null : string.Join("; ", missing);
    }

    // Pixels in a design-space box (top-left origin) that pass the test.
    private static int Count(string shot, int left, int top, int right, int bottom, Func<Raylib_cs.Color, bool> test)
    {
        var image = Raylib_cs.Raylib.LoadImage(shot);
        try
        {
            int count = 0;
            for (int y = top * image.Height / 640; y < bottom * image.Height / 640; y++)
            {
                for (int x = left * image.Width / 1136; x < right * image.Width / 1136; x++)
                {
                    if (test(Raylib_cs.Raylib.GetImageColor(image, x, y)))
                    {
                        count++;
                    }
                }
            }
            return count;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
