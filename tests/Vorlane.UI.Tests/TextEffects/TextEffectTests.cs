// The text mesh effects over headless labels (20 px glyphs, 10 px advance): gradient bands per glyph, the byte
// multiply, the whole-text gradient, letter spacing by alignment, the arch, and no-break spaces.
using System.Numerics;
using Vorlane;
using Vorlane.Engine;
using Vorlane.Engine.Text;

namespace Vorlane.UI.Tests.TextEffects;

/// <summary>
/// An effect changes the mesh during Rebuild, so each mesh test sets the label and the effect up
/// first, rebuilds, and then reads MeshVertices. The effects leave six vertices per glyph or band,
/// one for each triangle corner, and the indices below rely on that.
/// </summary>
public sealed class TextEffectTests : ToolkitTest
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    /// <summary>
    /// The 400 by 100 rectangle is centred on the origin, so upper-left text starts at x = -200 and
    /// y = 50; the positions expected below come from these numbers.
    /// </summary>
    private static Label Text(string text, Alignment alignment = Alignment.UpperLeft)
    {
        var owner = new SceneObject("text", withRectTransform: true);
        ((RectTransform)owner.Transform).SizeDelta = new Vector2(400, 100);
        var label = owner.AddComponent<Label>();
        label.FontSize = 20;
        label.Alignment = alignment;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Keys are given as time first, while ColorKey takes the colour first. The caller must rebuild
    /// the label afterwards to see the effect.
    /// </summary>
    private static TextGradient GradientOn(Label label, bool vertical, params (float Time, Color Color)[] keys)
    {
        var effect = label.SceneObject.AddComponent<TextGradient>();
        effect.isVertical = vertical;
        effect.gradientColor = new ColorGradient(keys.Select(k => new ColorKey(k.Color, k.Time)).ToArray());
        return effect;
    }

    [Fact]
    public void Two_keys_colour_each_glyph_top_to_bottom_in_two_triangles()
    {
        var label = Text("ab");
        GradientOn(label, true, (0, Red), (1, Blue));

        label.Rebuild();

        var v = label.MeshVertices;
        // Two glyphs with one band each, and six unshared vertices per band, make 12.
        Assert.Equal(12, v.Count);
        // Band order: top-left, top-right, bottom-right, bottom-right, bottom-left, top-left.
        Assert.Equal([Red, Red, Blue, Blue, Blue, Red], v.Take(6).Select(x => x.Color));
        Assert.Equal(v[0].Position.Y, v[1].Position.Y);
    }

    [Fact]
    public void Horizontal_bands_run_from_the_left_edge_to_the_right()
    {
        var label = Text("a");
        GradientOn(label, false, (0, Red), (1, Blue));

        label.Rebuild();

        var v = label.MeshVertices;
        // The glyph reaches from -200 to -180, so -190 separates its left vertices from its right
        // ones.
        Assert.All(v.Where(x => x.Position.X < -190), x => Assert.Equal(Red, x.Color));
        Assert.All(v.Where(x => x.Position.X > -190), x => Assert.Equal(Blue, x.Color));
    }

    /// <summary>
    /// With keys at 0.3 and 0.6 the first edge lies at 0.3 and leaves 0.7; the second lies 0.6 of
    /// that further on, 0.3 + 0.42 = 0.72.
    /// </summary>
    [Theory]
    // one middle key: its edge at its time; two: each edge at its time of what is left (0.3, then 0.72)
    [InlineData(new[] { 0.5f }, new[] { 0.5f })]
    [InlineData(new[] { 0.3f, 0.6f }, new[] { 0.3f, 0.72f })]
    public void Middle_keys_cut_each_glyph_into_bands(float[] middle, float[] edges)
    {
        var label = Text("a");
        var keys = new List<(float, Color)> { (0, Red) };
        keys.AddRange(middle.Select(t => (t, new Color(0, 1, 0, 1))));
        keys.Add((1, Blue));
        var effect = GradientOn(label, true, keys.ToArray());

        label.Rebuild();

        var v = label.MeshVertices;
        // Each middle key adds one cut and so one more band: one key gives 12 vertices, two give
        // 18.
        Assert.Equal(6 * (middle.Length + 1), v.Count);
        float top = v[0].Position.Y;
        // The last but one vertex is the bottom-left corner of the lowest band, so the difference
        // is the full glyph height.
        float height = top - v[^2].Position.Y;
        for (int band = 0; band < edges.Length; band++)
        {
            // The third vertex of a band is its bottom-right corner and so lies on the band's
            // lower edge.
            var edge = v[(band * 6) + 2];
            Assert.Equal(top - (edges[band] * height), edge.Position.Y, 3);
            // The edge has the colour of its key's own time and not of its position: the edge at
            // 0.72 shows the colour for 0.6. Vertex colours are held in byte steps, so the
            // expected one is quantised too.
            Assert.Equal(VertexColors.Quantise(effect.gradientColor.Evaluate(middle[band])), edge.Color);
        }
    }

    /// <summary>
    /// A single key makes no cut and no blend, even at a time of 0.4 away from both ends.
    /// </summary>
    [Fact]
    public void A_single_key_colours_the_whole_glyph()
    {
        var label = Text("a");
        GradientOn(label, true, (0.4f, Red));

        label.Rebuild();

        Assert.Equal(6, label.MeshVertices.Count);
        Assert.All(label.MeshVertices, x => Assert.Equal(Red, x.Color));
    }

    [Fact]
    public void Multiplying_works_on_bytes_and_keeps_the_text_colour()
    {
        // The byte product is divided by 256 and cut down, so white times white gives 255 * 255 /
        // 256 = 254 and not 255.
        Assert.Equal(Color.FromBytes(254, 254, 254, 254), TextGradient.Multiply(Color.White, Color.White));
        var label = Text("a");
        label.Color = Color.FromBytes(128, 128, 128);
        GradientOn(label, true, (0, Red), (1, Red)).isMultiplyTextColor = true;

        label.Rebuild();

        // Red is 128 * 255 / 256 = 127.5, cut to 127; green and blue are 0, and the full alpha
        // drops to 254 as above.
        Assert.Equal(Color.FromBytes(127, 0, 0, 254), label.MeshVertices[0].Color);
    }

    [Fact]
    public void The_whole_text_gradient_spans_all_lines()
    {
        var label = Text("a\nb");
        var effect = label.SceneObject.AddComponent<Gradient>();
        effect.topColor = Color.White;
        effect.bottomColor = Color.Black;

        label.Rebuild();

        var v = label.MeshVertices;
        // The first vertex is the top of the upper line and the last but one the bottom of the
        // lower line, so the end colours appear only at the outer edges.
        Assert.Equal(Color.White, v[0].Color);
        Assert.Equal(Color.Black, v[^2].Color);
        // The upper line is lighter than the lower one.
        Assert.True(v[2].Color.R > v[8].Color.R);
    }

    [Fact]
    public void A_flat_mesh_takes_the_top_colour()
    {
        var effect = new SceneObject("flat").AddComponent<Gradient>();
        effect.topColor = Red;
        // All three vertices share y = 5, so the height is zero and no share of it can be worked
        // out; the top colour is used instead.
        var flat = Enumerable.Range(0, 3).Select(i => new MeshVertex(new Vector3(i, 5, 0), Vector2.Zero, Blue)).ToList();

        effect.ApplyGradient(flat, 0, 3);

        Assert.All(flat, x => Assert.Equal(Red, x.Color));
    }

    [Theory]
    // left: the second letter moves 10, the third 20; right: the first -20, the second -10; centre: -10, 0, 10
    [InlineData(Alignment.UpperLeft, 0, 10, 20)]
    [InlineData(Alignment.MiddleRight, -20, -10, 0)]
    [InlineData(Alignment.LowerCenter, -10, 0, 10)]
    public void Letter_spacing_spreads_about_the_aligned_end(Alignment alignment, float first, float second, float third)
    {
        // A second label with the same text but no effect gives the positions that the shifts are
        // measured from.
        var plain = Text("abc", alignment);
        plain.Rebuild();
        var label = Text("abc", alignment);
        var effect = label.SceneObject.AddComponent<TextExtend>();
        effect.UseColSpacing = true;
        effect.ColSpacing = 10;

        label.Rebuild();

        // The plain mesh shares vertices through its indices, so it is expanded first; only then
        // does g * 6 point at the same glyph corner in both meshes.
        var before = Stream(plain);
        var after = label.MeshVertices;
        Assert.Equal([first, second, third], Enumerable.Range(0, 3).Select(g => after[g * 6].Position.X - before[g * 6].Position.X));
    }

    [Fact]
    public void Lines_counted_past_the_drawn_glyphs_are_cut_off()
    {
        // Only part of the first line fits the rectangle: the counted ranges run past the mesh.
        var label = Text("abcdefghij klmnopqrst uvwxyzabcd\nsecond line");
        ((RectTransform)label.Transform).SizeDelta = new Vector2(120, 25);
        var effect = label.SceneObject.AddComponent<TextExtend>();
        effect.UseColSpacing = true;
        effect.ColSpacing = 4;

        label.Rebuild();

        // The stream has three vertices per triangle, so equal counts mean the spacing left whole
        // triangles with vertices of their own and added nothing for the letters that were not
        // drawn.
        Assert.Equal(Stream(label).Count, label.MeshVertices.Count);
    }

    [Fact]
    public void The_arch_raises_the_middle_and_leaves_far_vertices()
    {
        var label = Text("aaaaaaaaaaaaaaaaaaaa");
        var effect = label.SceneObject.AddComponent<TextExtend>();
        effect.UseWarp = true;
        effect.Warp = 30;
        // Vertices farther than 50 from the middle keep their height; the first one, at x = -200,
        // is 100 away.
        effect.WarpLength = 50;

        label.Rebuild();

        var plainTop = 50f;
        var v = label.MeshVertices;
        // Twenty glyphs at 10 px each run from -200 to 0, which puts the middle at -100.
        Assert.Equal(-100, effect.MiddleX, 3);
        // The sort is stable, and a band lists its top corners first, so among equally near
        // vertices a top one is taken. It is raised by the full Warp, from 50 to 80.
        var middle = v.OrderBy(x => MathF.Abs(x.Position.X - effect.MiddleX)).First();
        Assert.Equal(plainTop + 30, middle.Position.Y, 3);
        Assert.Equal(plainTop, v[0].Position.Y, 3);
    }

    [Fact]
    public void Spaces_become_no_break_spaces_whenever_the_text_changes()
    {
        var label = Text("two words");
        // The component is added after the first text, so the check rests on the later change
        // being caught.
        label.SceneObject.AddComponent<NonBreakingSpaceTextComponent>();

        label.Text = "three small words";

        Assert.Equal("three\u00A0small\u00A0words", label.Text);
    }

    /// <summary>
    /// Expands the label's indexed mesh into a plain list with three vertices per triangle in index
    /// order, the layout that the effects produce.
    /// </summary>
    private static List<MeshVertex> Stream(Label label)
    {
        var mesh = new VertexHelper();
        foreach (var v in label.MeshVertices)
        {
            mesh.AddVertex(v);
        }
        // The bound on i + 2 keeps the last read inside the index list, so an incomplete group of
        // three at the end would be skipped.
        for (int i = 0; i + 2 < label.MeshIndices.Count; i += 3)
        {
            mesh.AddTriangle(label.MeshIndices[i], label.MeshIndices[i + 1], label.MeshIndices[i + 2]);
        }
        var stream = new List<MeshVertex>();
        mesh.GetTriangleStream(stream);
        return stream;
    }
}
