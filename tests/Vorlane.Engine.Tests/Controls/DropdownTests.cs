// Dropdown: the template cloned to "Dropdown List" with one item per option, selection by clicking an item, the
// blocker that closes it, the caption, and a dropdown without a usable template.
using System.Numerics;

namespace Vorlane.Engine.Tests;

/// <summary>
/// Make places the dropdown at x 100 to 300 and y 500 to 540, and the click positions in the tests
/// are chosen against that rectangle. The list opens below it, from y 500 downward.
/// </summary>
public sealed class DropdownTests : CanvasTest
{
    // A 200 x 40 dropdown at (100, 500) with its caption and a hidden template hanging below it:
    // Template/Viewport/Content/Item (a toggle with "Item Label"), items 40 high.
    private static Dropdown Make(params string[] options)
    {
        var root = RootCanvas();
        var box = Box(root, "dropdown", 100, 500, 200, 40);
        box.AddComponent<Image>();
        var caption = Box(box, "Label", 0, 0, 200, 40).AddComponent<Label>();
        // 200 high with its bottom 200 below the dropdown's, so its top edge meets the dropdown's
        // bottom edge at y 500.
        var template = Box(box, "Template", 0, -200, 200, 200);
        template.AddComponent<Image>();
        var viewport = Box(template, "Viewport", 0, 0, 200, 200);
        var content = new SceneObject("Content", viewport.Transform, withRectTransform: true).RectTransform!;
        // Anchors on the top edge and a pivot at the top make the content as wide as the viewport
        // and let added height extend downward, so the first item stays in place whatever the
        // number of options.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 40);
        var item = new SceneObject("Item", content.Transform, withRectTransform: true).RectTransform!;
        item.AnchorMin = new Vector2(0, 1);
        item.AnchorMax = new Vector2(1, 1);
        item.Pivot = new Vector2(0.5f, 1);
        item.SizeDelta = new Vector2(0, 40);
        item.SceneObject.AddComponent<Image>();
        var itemLabel = Box(item.SceneObject, "Item Label", 0, 0, 200, 40).AddComponent<Label>();
        item.SceneObject.AddComponent<Toggle>();
        // Added after its children exist. The template is never assigned here, so the tests rely
        // on the dropdown finding the child named "Template" itself.
        var dropdown = box.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        // This label belongs to the template's item. Each cloned item has its own copy, which the
        // first test looks up by name.
        dropdown.ItemText = itemLabel;
        dropdown.AddOptions(options);
        return dropdown;
    }

    private static void Click(float x, float y)
    {
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
    }

    [Fact]
    public void OpeningClonesTheTemplateWithOneItemPerOptionOnItsOwnCanvas()
    {
        var dropdown = Make("Red", "Green", "Blue");
        // Selected before opening, so that the open list must show the second item's toggle as on.
        dropdown.Value = 1;
        Frames(1);

        Click(150, 520);

        var list = dropdown.Transform.Find("Dropdown List");
        Assert.NotNull(list);
        Assert.True(list.SceneObject.ActiveInHierarchy);
        var canvas = list.SceneObject.GetComponent<Canvas>()!;
        Assert.True(canvas.OverrideSorting);
        Assert.Equal(DropdownSettings.ListSortingOrder, canvas.SortingOrder);
        var content = list.Find("Viewport/Content")!;
        // The cloned list keeps its pattern item as an inactive first child, which is why the
        // checks below skip one child.
        Assert.False(content.Find("Item")!.SceneObject.ActiveSelf);
        Assert.Equal(["Item", "Item 0: Red", "Item 1: Green", "Item 2: Blue"], content.Children.Select(c => c.SceneObject.Name));
        Assert.Equal(["Red", "Green", "Blue"], content.Children.Skip(1).Select(c => c.Find("Item Label")!.SceneObject.GetComponent<Label>()!.Text));
        Assert.Equal([false, true, false], content.Children.Skip(1).Select(c => c.SceneObject.GetComponent<Toggle>()!.IsOn));
        // Three items of 40 each; the content grew from the template's height of 40.
        Assert.Equal(120f, ((RectTransform)content).Rect.Height, 3);
        // Only the clone is shown. The template stays hidden, ready for the next opening.
        Assert.False(dropdown.Template!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClickingAnItemSelectsItShowsItInTheCaptionAndClosesTheList()
    {
        var dropdown = Make("Red", "Green", "Blue");
        var picked = new List<int>();
        // Added after Make, so picked holds only what the click on the item causes.
        dropdown.OnValueChanged.AddListener(picked.Add);
        Frames(1);
        Click(150, 520);

        // The items cover y 460 to 500, 420 to 460 and 380 to 420, so y = 400 hits the middle of
        // the third, which has index 2.
        Click(150, 500 - 100); // the third item: 80..120 below the dropdown's bottom
        // Lets a frame pass before the list is looked up, so the test does not demand that it
        // vanish within the click itself.
        Frames(1);

        Assert.Equal([2], picked);
        Assert.Equal("Blue", dropdown.CaptionText!.Text);
        Assert.False(dropdown.IsExpanded);
        Assert.Null(dropdown.Transform.Find("Dropdown List"));
    }

    [Fact]
    public void APressBesideTheOpenListClosesItWithoutChangingTheSelection()
    {
        var dropdown = Make("Red", "Green");
        Frames(1);
        Click(150, 520);
        Assert.True(dropdown.IsExpanded);

        // Well outside both the dropdown and its list, which share x 100 to 300, so the press can
        // only land on what lies around them.
        Click(900, 100);
        Frames(1);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
    }

    [Theory]
    [InlineData(5, 2)] // past the end: the last option
    [InlineData(-3, 0)]
    public void TheValueStaysWithinTheOptions(int value, int expected)
    {
        var dropdown = Make("a", "b", "c");

        // The setter limits the index instead of failing: with three options the range is 0 to 2,
        // so 5 becomes 2 and -3 becomes 0.
        dropdown.Value = value;

        Assert.Equal(expected, dropdown.Value);
    }

    [Fact]
    public void ADropdownWithoutATemplateLogsAnErrorAndStaysClosed()
    {
        var root = RootCanvas();
        var box = Box(root, "dropdown", 100, 500, 200, 40);
        // With an image and an option in place, the missing template is what keeps the click from
        // opening a list.
        box.AddComponent<Image>();
        var dropdown = box.AddComponent<Dropdown>();
        dropdown.AddOptions(["a"]);

        Click(150, 520);

        Assert.False(dropdown.IsExpanded);
        Assert.Contains(Errors, e => e.Message.Contains("no template"));
    }
}
