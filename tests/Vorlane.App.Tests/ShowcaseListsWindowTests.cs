// The showcase's list zone in a real window: dragging the recycled list brings rows into view that did not exist
// before, and picking "Blue" in the colour dropdown reaches the script and closes the list; the rolling score
// shows a grouped number.
namespace Vorlane.App.Tests;

public sealed class ShowcaseListsWindowTests : IDisposable
{
    // Design pixels, top-left origin: the "Showcase" hall entry, then the zone's dropdown (left of the hall entry's
    // place, which the hall's own test watches), its third item once open (items of 44 below the 44-high caption)
    // and the list's lower and upper parts.
    private const int ShowcaseX = 670;
    private const int ShowcaseY = 200;
    private const int ZoneX = 568;
    private const int PickerX = 513;
    private const int PickerY = 220;
    private const int BlueY = 352;
    private const int ListLowY = 570;
    private const int ListHighY = 300;

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-lists-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Dragging_the_list_brings_new_rows_and_a_picked_colour_reaches_the_script()
    {
        using var window = new WindowDriver(_folder, []);
        window.WaitForLine("hall: ready");
        window.Until("showcase: open", () => window.Click(ShowcaseX, ShowcaseY));
        window.WaitForLine("lists: ready");

        window.Until("lists: scrolled to row", () => window.Drag(ZoneX, ListLowY, ZoneX, ListHighY, steps: 12));
        window.Until("lists: picked 2 Blue", () =>
        {
            window.Click(PickerX, PickerY);
            Thread.Sleep(400);
            window.Click(PickerX, BlueY);
        });
        Thread.Sleep(1500);
        string shot = Path.Combine(_folder, "lists.png");
        window.Screenshot(shot);

        var picture = DesignPicture.Read(shot);
        // The open list's pale lilac would cover the top of the rows; closed, the rows show (their white text is
        // far fewer pixels than the list's background).
        int pale = DesignPicture.Count((PickerX - 100, 280, PickerX + 100, 380), (x, y) =>
            picture[x, y].R is > 215 and < 250 && picture[x, y].G is > 210 and < 246 && picture[x, y].B > 235);
        int rowText = DesignPicture.Count((ZoneX - 140, 290, ZoneX + 140, 600), (x, y) => picture[x, y].R > 200 && picture[x, y].G > 200 && picture[x, y].B > 200);
        int scoreText = DesignPicture.Count((ZoneX - 150, 138, ZoneX + 150, 182), (x, y) => picture[x, y].R > 200 && picture[x, y].G > 200 && picture[x, y].B > 120);
        Assert.True(pale < 4000, $"the dropdown list is still open ({pale} pale pixels)");
        Assert.True(rowText > 60, $"no row labels in the list ({rowText} light pixels)");
        Assert.True(scoreText > 60, $"no score shown ({scoreText} light pixels)");
    }
}
