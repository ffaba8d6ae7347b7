// The label's text generator and the hooks scripts' text components use: generator vertices (four per drawn
// glyph, from the pivot, scaled by the canvas), labels that draw a text of their own, triangle streams, the
// vertex-dirty callback, pixel snapping, the font texture notice, the built-in font and the white texture.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine.Tests;

public sealed class TextGeneratorTests : CanvasTest
{
    // Draws "*" + its text + "*" through its own generator run, as a script's text component may.
    private sealed class StarredLabel : Label
    {
        protected override void OnPopulateMesh(VertexHelper mesh)
        {
            var generator = CachedTextGenerator;
            generator.Populate($"*{Text}*", GetGenerationSettings(RectTransform!.Rect.Size));
            var v = generator.Vertices;
            for (int i = 0; i < v.Count; i += 4)
            {
                mesh.AddQuad(v[i], v[i + 1], v[i + 2], v[i + 3]);
            }
        }
    }

    // Moves every glyph right by 5 per place, through the triangle stream (six vertices per glyph).
    private sealed class Spread : Component, IMeshModifier
    {
        public void ModifyMesh(VertexHelper mesh)
        {
            var stream = new List<MeshVertex>();
            mesh.GetTriangleStream(stream);
            for (int i = 0; i < stream.Count; i++)
            {
                stream[i] = stream[i] with { Position = stream[i].Position + new Vector3(5 * (i / 6), 0, 0) };
            }
            mesh.Clear();
            mesh.AddTriangleStream(stream);
        }
    }

    private sealed class ChangingMetrics : ITextMetrics
    {
        private readonly HeadlessTextMetrics _inner = new();

        public int Generation { get; set; }

        public LineMetrics GetLineMetrics(Font font, int size, FontStyle style) => _inner.GetLineMetrics(font, size, style);

        public bool TryGetGlyph(Font font, int size, FontStyle style, int codepoint, out GlyphMetrics glyph) =>
            _inner.TryGetGlyph(font, size, style, codepoint, out glyph);
    }

    private static T MakeLabel<T>(string text, Vector2 pivot, float x = 0, float y = 0)
        where T : Label, new()
    {
        var root = RootCanvas();
        var box = Box(root, "label", x, y, 200, 40);
        box.RectTransform!.Pivot = pivot;
        var label = box.AddComponent<T>();
        label.FontSize = 20;
        label.Text = text;
        return label;
    }

    [Theory]
    [InlineData("ab c", 12)] // the space draws nothing
    [InlineData("<size=10>a</size>\n<color=#FF0000>b</color>", 8)] // tags and the line break draw nothing
    [InlineData("", 0)]
    public void TheGeneratorGivesFourVerticesPerDrawnGlyph(string text, int count)
    {
        var label = MakeLabel<Label>(text, Vector2.Zero);

        label.Rebuild();

        Assert.Equal(count, label.CachedTextGenerator.VertexCount);
        Assert.Equal(count, label.MeshVertices.Count);
    }

    [Fact]
    public void GeneratorVerticesRunFromThePivotInTopLeftTopRightBottomRightBottomLeftOrderAndScaleWithTheCanvas()
    {
        var label = MakeLabel<Label>("a", new Vector2(0.5f, 0.5f));
        label.Canvas!.ScaleFactor = 2;
        var generator = new TextGenerator();

        generator.Populate("a", label.GetGenerationSettings(new Vector2(200, 40)));

        // Top-left corner of the rectangle is (-100, 20) from the pivot; twice that in generator pixels.
        Assert.Equal(
            [new(-200, 40, 0), new(-180, 40, 0), new(-180, 0, 0), new(-200, 0, 0)],
            generator.Vertices.Select(v => v.Position));
        label.Rebuild();
        Assert.Equal(new Vector3(-100, 20, 0), label.MeshVertices[0].Position); // back in local units
    }

    [Fact]
    public void ADerivedLabelCanDrawATextOfItsOwn()
    {
        var label = MakeLabel<StarredLabel>("ab", Vector2.Zero);

        label.Rebuild();

        Assert.Equal(16, label.MeshVertices.Count);
    }

    [Fact]
    public void TheTriangleStreamHasSixVerticesPerQuadAndAModifierCanRewriteIt()
    {
        var label = MakeLabel<Label>("ab", Vector2.Zero);
        var helper = new VertexHelper();
        label.CachedTextGenerator.Populate("ab", label.GetGenerationSettings(new Vector2(200, 40)));
        var v = label.CachedTextGenerator.Vertices;
        helper.AddQuad(v[0], v[1], v[2], v[3]);
        var stream = new List<MeshVertex>();

        helper.GetTriangleStream(stream);

        Assert.Equal([v[0], v[1], v[2], v[2], v[3], v[0]], stream);

        label.SceneObject.AddComponent<Spread>();
        label.Rebuild();
        Assert.Equal(12, label.MeshVertices.Count);
        Assert.Equal(15f, label.MeshVertices[6].Position.X); // the second glyph starts at 10, moved by 5
        Assert.Equal(12, label.MeshIndices.Count);
    }

    [Fact]
    public void TheVertexDirtyCallbackRunsOnEveryChangeAndMayChangeTheTextItself()
    {
        var label = MakeLabel<Label>("", Vector2.Zero);
        int calls = 0;
        label.RegisterDirtyVerticesCallback(() =>
        {
            calls++;
            if (label.Text.Contains(' '))
            {
                label.Text = label.Text.Replace(' ', '\u00A0');
            }
        });

        label.Text = "two words";

        Assert.Equal("two\u00A0words", label.Text);
        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(true, 0.25f)] // the label's top-left corner sits at x = 100.25: snapped back to 100
    [InlineData(false, 0f)]
    public void OnAPixelPerfectCanvasTheTextSnapsToWholePixels(bool pixelPerfect, float shift)
    {
        var label = MakeLabel<Label>("a", Vector2.Zero, x: 100.25f, y: 50);
        label.Canvas!.PixelPerfect = pixelPerfect;
        Frames(1);

        label.Rebuild();

        Assert.Equal(-shift, label.MeshVertices[0].Position.X, 3);
    }

    [Fact]
    public void AnAtlasThatStartsOverTellsTheFontListenersAndLabelsLayOutAgain()
    {
        var metrics = new ChangingMetrics();
        TextMetrics.Use(metrics);
        var label = MakeLabel<Label>("a", Vector2.Zero);
        var told = new List<Font>();
        Fonts.TextureRebuilt += told.Add;
        Frames(1);
        Assert.Empty(told);

        metrics.Generation++;
        Frames(1);

        Assert.Contains(label.Font, told);
        Assert.False(label.IsVerticesDirty);
        Fonts.TextureRebuilt -= told.Add;
    }

    [Fact]
    public void TheBuiltInFontNameGivesTheDefaultFontAndOtherNamesAreLogged()
    {
        Assert.Same(Fonts.Default, Fonts.GetBuiltin("Arial.ttf"));
        Assert.Null(Fonts.GetBuiltin("Comic.ttf"));
        Assert.Single(Errors);
    }

    [Fact]
    public void TheWhiteTextureIsOnePlainPixel()
    {
        var white = Texture.White;

        Assert.Equal((1, 1), (white.Width, white.Height));
        Assert.Same(white, Texture.White);
    }
}
