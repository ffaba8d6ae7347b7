// The rich-text mesh, pictures and links: outline copies before each glyph, picture children sized by the
// reference child and placed on the line, attributes, a missing picture shown as text, link rectangles over
// wrapped lines and clicks reaching the link delegate (and a script function).
using System.Numerics;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests;

/// <summary>
/// Each test builds a label through the fixture's Rich helper, reads the laid-out Lines, and calls
/// Rebuild where it needs the mesh or the picture children.
/// </summary>
public sealed class RichTextMeshTests : RichTextFixture
{
    /// <summary>
    /// Registers an in-memory bundle holding one 64 by 128 picture, so the size checks below all
    /// start from a width of half the height.
    /// </summary>
    public RichTextMeshTests()
    {
        var writer = new BundleWriter();
        writer.Add("assets/pics/tall.png", BundleEntryType.Texture, new Texture(64, 128).EncodeToPng()!);
        ResourceManager.AddBundle("pics.u3d", Bundle.OpenMemory(writer.ToBytes(), "pics")!, false);
    }

    public override void Dispose()
    {
        // The bundle sits in the static ResourceManager and would stay registered for later tests,
        // so it goes before the fixture is torn down.
        ResourceManager.UnloadBundle("pics.u3d", false);
        base.Dispose();
    }

    [Fact]
    public void Outlines_give_each_glyph_four_copies_first_and_leave_lines_alone()
    {
        var rich = Rich("<u>abc</u>", setup: r =>
        {
            r.IsNeedOutLine = true;
            r.OutLineColor = Red;
        });

        rich.Rebuild();

        // Three glyphs of five quads each (four copies and the glyph) make 15, and the underline
        // adds one without copies: 16 quads, 64 vertices, 32 triangles.
        Assert.Equal(16, rich.QuadCount);
        Assert.Equal(64, rich.MeshVertices.Count);
        Assert.Equal(32, rich.MeshIndices.Count / 3);
        // The first vertex of each quad stands for its colour; quads 0 to 3 are the copies of "a",
        // quad 4 is "a" itself and quad 15 is the underline.
        var colours = Enumerable.Range(0, 16).Select(q => rich.MeshVertices[q * 4].Color).ToList();
        Assert.Equal([Red, Red, Red, Red, Black], colours[..5]);
        Assert.Equal(Black, colours[15]);
        // Vertex 16 opens quad 4, the real glyph; vertices 0 and 12 open the first and fourth
        // copies, shifted one unit diagonally from it.
        var glyph = rich.MeshVertices[16].Position;
        Assert.Equal(glyph + new Vector3(1, 1, 0), rich.MeshVertices[0].Position);
        Assert.Equal(glyph + new Vector3(-1, 1, 0), rich.MeshVertices[12].Position);
    }

    [Fact]
    public void A_picture_takes_the_reference_height_and_stands_on_its_line_one_frame_after_the_mesh()
    {
        var rich = Rich("a<res=pics:ui/tall>b", setup: r =>
        {
            // Only the height of 32 counts: the 64 by 128 picture shrinks to 16 by 32, and the
            // child's width of 10 is not used.
            var reference = new SceneObject(RichTextSettings.ReferenceHeightChild, r.Transform, withRectTransform: true);
            ((RectTransform)reference.Transform).SizeDelta = new Vector2(10, 32);
        });
        var line = rich.Lines[0];
        var picture = Assert.Single(line.assetDatas);
        Assert.Equal((16f, 32f), (picture.width, picture.height));
        // After the glyph "a" (14 + 8) from the line's left edge; its centre on the line's bottom half a picture up.
        Assert.Equal(new Vector2(line.x + 22 + 8, line.y - line.height + 16), new Vector2(picture.x, picture.y));

        rich.Rebuild();
        // Rebuild alone does not give the finished picture child; it is looked up only after a
        // frame has run.
        Frames(1);

        var child = Assert.Single(rich.GetComponentsInChildren<RichTextAssetIdentify>()).SceneObject;
        var rect = (RectTransform)child.Transform;
        Assert.Equal(new Vector2(16, 32), rect.SizeDelta);
        Assert.Equal(new Vector3(picture.x, picture.y, 0), rect.LocalPosition);
        Assert.NotNull(child.GetComponent<Image>()!.Sprite);
        // The picture is kept apart from the characters, so the line counts just "a" and "b".
        Assert.Equal(2, line.charDatas.Count);
    }

    /// <summary>
    /// The first layout makes two children and the second needs one, so finding a single child
    /// shows that the old ones were removed and not added to.
    /// </summary>
    [Fact]
    public void A_relayout_replaces_the_picture_children()
    {
        var rich = Rich("<res=pics:tall><res=pics:tall>");
        rich.Rebuild();
        Frames(1);
        rich.Text = "<res=pics:tall>";
        rich.Rebuild();
        Frames(1);

        Assert.Single(rich.GetComponentsInChildren<RichTextAssetIdentify>());
    }

    [Fact]
    public void Picture_attributes_move_and_scale_it_and_a_bad_value_is_skipped()
    {
        // The unreadable size=abc is passed over without stopping the later attributes. With no
        // reference child the picture starts at 64 by 128, and size=0.5 gives 32 by 64.
        var rich = Rich("<res=pics:tall size=abc x=5 size=0.5 y=-2>");

        var picture = Assert.Single(rich.Lines[0].assetDatas);
        Assert.Equal((5f, -2f), (picture.offsetX, picture.offsetY));
        Assert.Equal((32f, 64f), (picture.width, picture.height));
    }

    [Theory]
    // no such picture; no bundle named (no colon)
    [InlineData("<res=pics:none>")]
    [InlineData("<res=tall>")]
    public void A_picture_that_does_not_load_is_logged_and_shown_as_text(string tag)
    {
        // The wide label keeps the whole tag on one line, so Lines[0] must hold every character of
        // it, 15 for the first case.
        var rich = Rich(tag, width: 1000);

        Assert.Empty(rich.Lines[0].assetDatas);
        Assert.Equal(tag.Length, rich.Lines[0].charDatas.Count);
        // Only the tag with a colon has its log entry checked, where the message ends in the
        // picture name; for the other tag just the text is checked.
        if (tag.Contains(':'))
        {
            Assert.Single(Logged, e => e.Message == RichTextSettings.MissingPictureMessage + "none");
        }
    }

    [Fact]
    public void A_wrapped_link_has_a_rectangle_per_line_and_the_right_edge_misses()
    {
        // Size 40 letters do not all fit into a width of 100, so the link breaks over two lines
        // and each line gets its own rectangle with the same argument.
        var rich = Rich("<url=shop>abcdef</url>", width: 100, setup: r => r.FontSize = 40);

        var first = Assert.Single(rich.Lines[0].linkDatas);
        var second = Assert.Single(rich.Lines[1].linkDatas);
        Assert.Equal(("shop", "shop"), (first.arg, second.arg));
        // The line's left edge is at -50, half the width, and the rectangle's y is its bottom, 40
        // below the top of the line.
        Assert.Equal(new Rect(-50, rich.Lines[0].y - 40, 76, 40), first.rect);
        Assert.Equal("shop", rich.LinkAt(second.rect.Min + new Vector2(1, 1)));
        // The right edge is exclusive: x = -50 + 76 = 26 is already outside, while a point one
        // unit inside the second rectangle hits.
        Assert.Null(rich.LinkAt(new Vector2(first.rect.X + first.rect.Width, first.rect.Y + 1)));
    }

    /// <summary>
    /// Four clicks are sent and one counts: the first has no camera, the third falls inside a drag
    /// and the last lands outside the link.
    /// </summary>
    [Fact]
    public void A_click_on_a_link_reports_its_argument_only_with_a_ui_camera_and_not_after_a_drag()
    {
        var rich = Rich("go <url=shop>buy</url>");
        var clicks = new List<string>();
        rich.onLinkClick = clicks.Add;
        var link = rich.Lines[0].linkDatas[0].rect;
        var pointer = new PointerEvent { Position = link.Center };

        rich.OnPointerClick(pointer);
        var camera = new SceneObject("UICamera") { Tag = RichTextSettings.CameraTag };
        camera.AddComponent<Camera>();
        rich.OnPointerClick(pointer);
        rich.OnBeginDrag(pointer);
        rich.OnPointerClick(pointer);
        rich.OnEndDrag(pointer);
        // The drag has ended by now, so this click is ignored only because it lies 5 units below
        // and left of the rectangle.
        rich.OnPointerClick(new PointerEvent { Position = link.Min - new Vector2(5, 5) });

        Assert.Equal(["shop"], clicks);
    }

    [Fact]
    public void A_script_sets_the_text_and_hears_link_clicks_through_its_function()
    {
        var rich = Rich("");
        new SceneObject("UICamera") { Tag = RichTextSettings.CameraTag }.AddComponent<Camera>();

        // The script gets the label as its argument. It stores the click in a global, which Eval
        // can read afterwards, and Lines is read straight after the text is set, with no Rebuild
        // between.
        Run("local rich = ... rich.text = 'see <url=shop>buy</url>' rich.onLinkClick = function(arg) clicked = arg end", rich);
        rich.OnPointerClick(new PointerEvent { Position = rich.Lines[0].linkDatas[0].rect.Center });

        Assert.Equal("shop", Eval("return clicked"));
        // Script numbers come back as double; any other type turns into -1 and fails the
        // comparison.
        Assert.Equal(1000, Eval("return (...).maxChars", rich) is double d ? (int)d : -1);
    }
}
