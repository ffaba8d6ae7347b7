// Emoji text over the headless glyph measures (20 px glyphs, 10 px advance): known tokens drawn as one square
// sampling the sheet, unknown ones as text, tokens left as text off the pixel grid, forgiving table reading, link
// rewriting, vertex ranges after tokens, hit areas per line and clicks.
using System.Numerics;
using System.Text;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Text;

namespace Vorlane.UI.Tests.Emoji;

public sealed class EmojiTextTests : ToolkitTest
{
    private const string Table = "name\ttoken\tfile\tx\ty\tsize\n"
        + "smile\t[a]\ts.png\t0.25\t0.5\t0.25\n"
        + "wink\t[ab]\tw.png\t0\t0\t0.25\n";

    public EmojiTextTests() => EmojiText.ResetEmojiIndex();

    public override void Dispose()
    {
        EmojiText.ResetEmojiIndex();
        base.Dispose();
    }

    private static EmojiText Text(string text, string? table = Table, float width = 400, Transform? parent = null)
    {
        var owner = new SceneObject("emoji", parent, withRectTransform: true);
        ((RectTransform)owner.Transform).SizeDelta = new Vector2(width, 200);
        var label = owner.AddComponent<EmojiText>();
        label.FontSize = 20;
        label.Emoji = table == null ? null : new TextAsset("emoji", Encoding.UTF8.GetBytes(table));
        label.Text = text;
        label.Rebuild();
        return label;
    }

    [Fact]
    public void A_known_token_is_one_square_on_its_first_glyph_sampling_its_cell()
    {
        var label = Text("x[a]y");
        var glyphs = label.CachedTextGenerator.Vertices;
        var mesh = label.MeshVertices;

        Assert.Equal(12, mesh.Count);
        var (tl, tr, br, bl) = (mesh[4], mesh[5], mesh[6], mesh[7]);
        Assert.Equal(glyphs[4].Position, tl.Position);
        Assert.Equal(20, tr.Position.X - tl.Position.X, 3);
        Assert.Equal(20, tr.Position.Y - br.Position.Y, 3);
        Assert.Equal(bl.Position.X, tl.Position.X);
        float e = 0.25f / 64;
        Assert.Equal(new Vector2(0.25f + e, 0.5f + e), bl.Uv1);
        Assert.Equal(new Vector2(0.5f - e, 0.75f - e), tr.Uv1);
        // The glyph after the token keeps its place; glyphs leave the second coordinate zero.
        Assert.Equal(glyphs[16].Position, mesh[8].Position);
        Assert.Equal(Vector2.Zero, mesh[0].Uv1);
    }

    [Theory]
    // not in the table; the pattern does not match; no table at all
    [InlineData("[zz]", Table)]
    [InlineData("[a-]", Table)]
    [InlineData("[a]", null)]
    public void Other_tokens_are_drawn_as_text(string text, string? table)
    {
        var label = Text(text, table);

        Assert.Equal(4 * text.Length, label.MeshVertices.Count);
        Assert.All(label.MeshVertices, v => Assert.Equal(Vector2.Zero, v.Uv1));
    }

    [Fact]
    public void Bad_table_lines_are_skipped_and_the_rest_is_read()
    {
        string table = "header\nshort\t[ab]\n\nsmile\t[a]\ts\tnot-a-number\t0\t1\nok\t[a]\ts\t0\t0\t0.5\n";

        var label = Text("[a]", table);

        Assert.Equal(4, label.MeshVertices.Count);
        Assert.Equal(2, Logged.Count(e => e.Message.Contains("skipped")));
    }

    [Fact]
    public void Tokens_stay_text_when_the_canvas_snaps_the_text_off_the_pixel_grid()
    {
        var root = new SceneObject("canvas", withRectTransform: true);
        root.AddComponent<Canvas>().PixelPerfect = true;
        var label = Text("[a]", parent: root.Transform);
        label.Transform.LocalPosition = new Vector3(0.4f, 0, 0);
        label.Rebuild();

        Assert.Equal(12, label.MeshVertices.Count);
    }

    [Fact]
    public void A_link_shows_its_text_in_blue_hides_its_target_and_reports_a_click()
    {
        var label = Text("see <a href=shop>buy</a> now");
        var names = new List<string>();
        label.onHrefClick = names.Add;

        Assert.Equal("see <color=blue>buy</color> now", label.OutputText);
        var info = Assert.Single(label.HrefInfos);
        Assert.Equal((12, 24), (info.newStartIndex, info.newEndIndex));
        Assert.All(Enumerable.Range(12, 12), i => Assert.Equal(new Color(0, 0, 1, 1), label.MeshVertices[i].Color));
        var box = Assert.Single(info.boxes);

        label.OnPointerClick(new PointerEvent { Position = box.Center });
        label.OnPointerClick(new PointerEvent { Position = box.Center + new Vector2(200, 0) });

        Assert.Equal(["shop"], names);
        Assert.Single(Logged, e => e.Message == "点击了:shop");
    }

    [Fact]
    public void A_wrapped_link_gets_one_hit_area_per_line()
    {
        // The link starts mid-line, so the next line's first glyph lies left of its box.
        var label = Text("ab <a href=x>aaa bbbb</a>", width: 75);

        Assert.Equal(2, label.HrefInfos[0].boxes.Count);
    }

    [Theory]
    // unknown token: every character is a glyph; a known four-character token is one square; a three-character one too
    [InlineData("[zz] <a href=s>go</a>", 16)]
    [InlineData("[ab] <a href=s>go</a>", 4)]
    [InlineData("[a] <a href=s>go</a>", 4)]
    // the second link starts after the first plus four vertices per visible character between them
    [InlineData("<a href=f>xy</a> zz <a href=s>go</a>", 16)]
    public void A_link_starts_at_its_own_glyphs_after_whatever_precedes_it(string text, int start)
    {
        var label = Text(text);
        var link = label.HrefInfos[^1];

        Assert.Equal(start, link.newStartIndex);
        Assert.Equal(start + 8, link.newEndIndex);
        Assert.Equal(label.MeshVertices[start].Position.X, link.boxes[0].X);
    }

    [Fact]
    public void A_link_whose_text_has_tags_covers_only_its_drawn_glyphs()
    {
        var label = Text("<a href=s><color=red>go</color></a>zz");

        var info = label.HrefInfos[0];
        Assert.Equal((0, 8), (info.newStartIndex, info.newEndIndex));
        Assert.Equal(label.MeshVertices[5].Position.X, info.boxes[0].Max.X);
    }

    [Fact]
    public void The_table_is_read_once_from_the_first_text_that_draws_with_one()
    {
        Text("[a]", table: null);
        Text("[a]");
        var later = Text("[ab]", "header\nx\t[ab]\tx\t0\t0\t1\n");

        // The second table is not read: "[ab]" is still the first table's cell.
        Assert.Equal(new Vector2(0.25f / 64, 0.25f / 64), later.MeshVertices[3].Uv1);
    }

    [Fact]
    public void Setting_the_same_table_changes_nothing()
    {
        var label = Text("x");
        var table = label.Emoji;
        label.Rebuild();

        label.Emoji = table;

        Assert.False(label.IsVerticesDirty);
    }

    [Fact]
    public void A_sheet_on_a_text_without_material_draws_with_the_emoji_shader()
    {
        var label = Text("x");
        var sheet = new Texture(2, 2);

        label.EmojiSheet = sheet;

        Assert.Equal(ShaderNames.EmojiText, label.Material!.Shader.Name);
    }
}
