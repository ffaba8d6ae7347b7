// The baccarat sample module in a real window: entered from the hall, a short drag on the dealt card lifts its
// corner and lets it fall back; a drag past three quarters of the card turns it face up and the script hears of it;
// the list of tables beside the card scrolls, binding new table cells as they come into view.
namespace Vorlane.App.Tests;

public sealed class BaccaratWindowTests : IDisposable
{
    // The hall's "Baccarat" entry, third of the bottom row.
    private const int EntryX = 670;
    private const int EntryY = 280;

    // The dealt card: 200 x 280 design pixels, its middle 10 above the screen's.
    private const int CardX = 568;
    private const int CardY = 310;
    private const int CardBottom = 450;

    // The list of tables, left of the card.
    private const int ListX = 190;
    private const int ListTop = 100;
    private const int ListBottom = 560;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-baccarat-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_short_squeeze_falls_back_a_long_one_turns_the_card_face_up_and_the_tables_scroll()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("baccarat: ready", () => window.Click(EntryX, EntryY));
        Thread.Sleep(300);
        string before = Shot(window, "before.png");
        Assert.False(IsFaceUp(before), "the card lies face up before any squeeze");

        // A third of the way up from the bottom border: the corner lifts, the card stays face down.
        window.Drag(CardX, CardBottom - 10, CardX, CardBottom - 90);
        Thread.Sleep(800);
        Assert.DoesNotContain("baccarat: card turned", window.Log);
        Assert.False(IsFaceUp(Shot(window, "short.png")), "a short squeeze turned the card");

        window.Drag(CardX, CardBottom - 10, CardX, CardBottom - 250);
        window.WaitForLine("baccarat: card turned");
        Thread.Sleep(300);
        Assert.True(IsFaceUp(Shot(window, "turned.png")), "the card did not show its face after the turn");

        // The first rows are bound as the list fills; dragging it up brings more tables into view.
        Assert.DoesNotContain("baccarat: tables bound 10", window.Log);
        string listBefore = Shot(window, "list-before.png");
        window.Drag(ListX, ListBottom - 20, ListX, ListTop + 40, steps: 15);
        window.WaitForLine("baccarat: tables bound 10");
        Thread.Sleep(200);
        Assert.True(ListChanged(listBefore, Shot(window, "list-after.png")), "the list of tables did not move");
        window.Until("baccarat: left", () => window.Key("Escape"));
    }

    private string Shot(WindowDriver window, string name)
    {
        string path = Path.Combine(_folder, name);
        window.Screenshot(path);
        return path;
    }

    // Whether the list's column of table numbers looks different between two screenshots.
    private static bool ListChanged(string first, string second) =>
        DesignPicture.Changed(DesignPicture.Read(first), DesignPicture.Read(second), (ListX - 140, ListTop, ListX - 30, ListBottom), 60) > 300;

    // The card's face is near white and its back red: most points around the card's middle tell them apart.
    private static bool IsFaceUp(string path)
    {
        var box = (CardX - 60, CardY - 20, CardX + 60, CardY + 100);
        var picture = DesignPicture.Read(path);
        int light = DesignPicture.Count(box, (x, y) => picture[x, y] is { R: > 200, G: > 200, B: > 180 });
        return light * 2 > 120 * 120;
    }
}
