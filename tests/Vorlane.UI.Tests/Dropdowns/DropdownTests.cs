/*
 * Drives CustomDropdown directly and through the DropdownUI script helpers. The constructor builds
 * the control by hand, with a caption, an arrow image and a switched-off template holding one
 * item, and registers a bundle of five pictures for the options. Tests fill the options, then open
 * the list, which appears as a child named Dropdown List, and read its geometry, colours and
 * sorting or the log. Those that inspect the list have to call Show first, since there is nothing
 * to find while it is closed.
 */
using System.Numerics;
using Vorlane.Engine;

namespace Vorlane.UI.Tests.Dropdowns;

public sealed class DropdownTests : ToolkitTest
{
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAADCAYAAAC56t6BAAAAEUlEQVR4nGP4z8DwH4QZMBgAoXkL9U3EmgcAAAAASUVORK5CYII=");

    private readonly CustomDropdown _dropdown;
    private readonly Label _caption;
    private readonly Image _captionImage;

    public DropdownTests()
    {
        var writer = new BundleWriter();
        for (int i = 0; i < 5; i++)
        {
            // The pictures share the same bytes, so a test can tell one option's image from
            // another's by reference only.
            writer.Add($"assets/image/pic{i}.png", BundleEntryType.Texture, Png);
        }
        ResourceManager.AddBundle("image", Bundle.OpenMemory(writer.ToBytes(), "image")!, false);

        var canvas = new SceneObject("canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        var root = new SceneObject("dropdown", canvas.Transform, withRectTransform: true);
        root.RectTransform!.SizeDelta = new Vector2(300, 40);
        // Kept off until the references below are assigned, so that the dropdown is first enabled
        // with its template, captions and item label in place.
        root.SetActive(false);
        _caption = Child("Label", root.Transform).AddComponent<Label>();
        _captionImage = Child("Arrow", root.Transform).AddComponent<Image>();
        var template = Child("Template", root.Transform, new Vector2(300, 200));
        template.SetActive(false);
        // The names and nesting matter: the tests find the open list's parts by the path
        // Viewport/Content and the label by Item Label.
        var content = Child("Content", Child("Viewport", template.Transform).Transform, new Vector2(300, 40));
        var item = Child("Item", content.Transform, new Vector2(300, 40));
        item.AddComponent<Toggle>();
        var itemLabel = Child("Item Label", item.Transform).AddComponent<Label>();
        _dropdown = root.AddComponent<CustomDropdown>();
        _dropdown.Template = template.RectTransform;
        _dropdown.CaptionText = _caption;
        _dropdown.CaptionImage = _captionImage;
        _dropdown.ItemText = itemLabel;
        root.SetActive(true);
    }

    public override void Dispose()
    {
        ResourceManager.UnloadHallAssetBundles();
        base.Dispose();
    }

    private static SceneObject Child(string name, Transform parent, Vector2? size = null)
    {
        var child = new SceneObject(name, parent, withRectTransform: true);
        var rect = child.RectTransform!;
        // With both anchors on one point, the size delta is the size itself, and the top pivot
        // makes heights and offsets count from the upper edge.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = size ?? new Vector2(100, 40);
        return child;
    }

    /// <summary>
    /// Searched again at each read, so after a Hide and a Show it gives the list now open. With no
    /// list the result is null and its use throws.
    /// </summary>
    private RectTransform Content => (RectTransform)_dropdown.Transform.Find("Dropdown List/Viewport/Content")!;

    [Fact]
    public void The_open_list_starts_at_the_selected_option_with_its_label_highlighted()
    {
        _dropdown.UpdateDropdownView([.. Enumerable.Range(0, 10).Select(i => "option " + i)]);
        _dropdown.SetHighlightedColor(new Color(1, 0, 0, 1));
        _dropdown.Show();
        float atFirst = Content.LocalPosition.Y;
        _dropdown.Hide();
        // The selection changes while the list is closed; the next Show has to pick it up for both
        // the scroll position and the highlight.
        _dropdown.SetValueWithoutNotify(8);
        _dropdown.Show();

        // Ten options of 40 make 400. Option 8 starts 8 * 40 = 320 below option 0, so the content
        // has moved by 320 since the first opening.
        Near(400, Content.Rect.Height);
        Near(320, Content.LocalPosition.Y - atFirst);
        // The trailing space in the prefix leaves out the pattern object, named just Item, so
        // index 8 in this list is option 8.
        var labels = Content.Children.Where(c => c.Name.StartsWith("Item ", StringComparison.Ordinal))
            .Select(c => c.Find("Item Label")!.SceneObject.GetComponent<Label>()!).ToList();
        Assert.Equal(new Color(1, 0, 0, 1), labels[8].Color);
        Assert.NotEqual(new Color(1, 0, 0, 1), labels[7].Color);
    }

    [Fact]
    public void The_caption_shows_the_first_name_and_an_empty_list_fails()
    {
        _dropdown.UpdateDropdownView(["Red", "Green"]);
        Assert.Equal("Red", _caption.Text);
        Assert.Equal(2, _dropdown.Options.Count);

        Assert.Throws<ArgumentOutOfRangeException>(() => _dropdown.UpdateDropdownView([]));
        // The options are emptied before the exception, so a caller that catches it is left with
        // none rather than with Red and Green.
        Assert.Empty(_dropdown.Options);
    }

    [Theory]
    [InlineData(0, 3000)]
    [InlineData(-4, 3000)]
    [InlineData(12, 12)]
    public void The_open_list_goes_into_the_asked_sorting_layer(int order, int expected)
    {
        _dropdown.UpdateDropdownView(["a", "b"]);
        _dropdown.SetCanvasSoringOrder("Top", order); // closed: nothing to change
        _dropdown.Show();
        var canvas = _dropdown.Transform.Find("Dropdown List")!.SceneObject.GetComponent<Canvas>()!;
        // The call made while the list was closed was not remembered: the list opens at its usual
        // 30000, and only the call below changes it. An order of 0 or less then becomes 3000, and
        // 12 stays 12.
        Assert.Equal(30000, canvas.SortingOrder);

        _dropdown.SetCanvasSoringOrder("Top", order);
        Assert.Equal(expected, canvas.SortingOrder);
        Assert.Equal("Top", canvas.SortingLayerName);
    }

    [Fact]
    public void Filling_from_three_names_and_five_pictures_makes_five_options()
    {
        _caption.Text = "before";
        // The longer of the two arrays sets the number of options, so the last two have a picture
        // but no text. The 4 is the zero-based selection.
        Run("DropdownUI.SetDropdown(..., 4, { 'a', 'b', 'c' }, { 'pic0', 'pic1', 'pic2', 'pic3', 'pic4' })", _dropdown.Transform);

        Assert.Equal(5, _dropdown.Options.Count);
        Assert.Null(_dropdown.Options[3].Text);
        Assert.Equal(4, _dropdown.Value);
        // Option 4 has no text, so the caption keeps its old words while the caption image takes
        // that option's picture.
        Assert.Equal("before", _caption.Text);
        Assert.Same(_dropdown.Options[4].Image, _captionImage.Sprite);
        Assert.NotNull(_captionImage.Sprite);
    }

    [Fact]
    public void Filling_from_nothing_leaves_no_options_and_says_so()
    {
        _dropdown.UpdateDropdownView(["a"]);
        Run("DropdownUI.SetDropdown(..., 0, nil, nil)", _dropdown.Transform);

        Assert.Empty(_dropdown.Options);
        Assert.Contains(Logged, e => e.Message == "SetDropdown  null");
    }

    [Fact]
    public void Failures_are_logged_or_raised_as_each_helper_says()
    {
        var bare = new SceneObject("bare").Transform;
        Run("DropdownUI.SetDropdown(..., 0, { 'a' }, nil) DropdownUI.DropdownEnabled(...)", bare);
        Run("DropdownUI.AddDropdownOnValueChange(nil, function() end)");

        // Both helpers in the first script log under the same prefix, even DropdownEnabled, hence
        // two entries. The listener helper logs its own message, and SetCurrentNode raises to the
        // script instead.
        Assert.Equal(2, Logged.Count(e => e.Level == LogLevel.Error && e.Message.StartsWith("SetDropdown Error", StringComparison.Ordinal)));
        Assert.Contains(Logged, e => e.Message.StartsWith("function AddDropdownOnValueChange is error: ", StringComparison.Ordinal));
        Assert.Contains("no dropdown", ErrorOf("DropdownUI.SetCurrentNode(a[1], 1)", bare), StringComparison.Ordinal);
    }

    [Fact]
    public void Scripts_hear_the_picked_option_and_can_disable_the_dropdown()
    {
        _dropdown.UpdateDropdownView(["a", "b", "c"]);
        // The listener is added before the selection changes, or it would miss it. It hears the
        // zero-based index, so 2 means c.
        Run("picked = {} DropdownUI.AddDropdownOnValueChange(..., function(i) picked[#picked + 1] = i end) DropdownUI.SetCurrentNode(..., 2)", _dropdown.Transform);

        Assert.Equal(2.0, Eval("return picked[1]"));
        // Called with the transform alone, this helper switches the component off, whatever its
        // name suggests.
        Run("DropdownUI.DropdownEnabled(...)", _dropdown.Transform);
        Assert.False(_dropdown.Enabled);
    }
}
