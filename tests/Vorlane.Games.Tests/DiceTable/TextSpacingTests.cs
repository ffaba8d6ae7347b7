// Letter spacing on hand-built text meshes: one quad per visible character, none for line breaks (as our text
// generator lays text out), each quad's corners at x = 10 * quad.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Games.DiceTable;

namespace Vorlane.Games.Tests.DiceTable;

public sealed class TextSpacingTests : IDisposable
{
    private readonly List<string> _errors = [];

    public TextSpacingTests()
    {
        Engine.Engine.Reset();
        EngineLog.EchoToConsole = false;
        EngineLog.AddListener(e =>
        {
            if (e.Level >= LogLevel.Error)
            {
                _errors.Add(e.Message);
            }
        });
    }

    public void Dispose() => Engine.Engine.Reset();

    private static VertexHelper Quads(int count)
    {
        var mesh = new VertexHelper();
        for (int q = 0; q < count; q++)
        {
            var v = new MeshVertex(new Vector3(10 * q, 0, 0), Vector2.Zero, default);
            mesh.AddQuad(v, v, v, v);
        }
        return mesh;
    }

    private static IMeshModifier Effect(string kind, string? text, float spacing)
    {
        var node = new SceneObject("text", withRectTransform: true);
        if (text is not null)
        {
            node.AddComponent<Label>().Text = text;
        }
        if (kind == "SaiBao")
        {
            var effect = node.AddComponent<SaiBao_TextSpacing>();
            effect._textSpacing = spacing;
            return effect;
        }
        var other = node.AddComponent<YuXiaXie_TextSpacing>();
        other._textSpacing = spacing;
        return other;
    }

    // The shift of each quad: all four of its mesh corners move alike.
    private static float[] Shifts(VertexHelper mesh) =>
        Enumerable.Range(0, mesh.VertexCount / 4).Select(q =>
        {
            float dx = mesh.GetVertex(4 * q).Position.X - 10 * q;
            Assert.All(Enumerable.Range(1, 3), c => Assert.Equal(dx, mesh.GetVertex(4 * q + c).Position.X - 10 * q, 4));
            return dx;
        }).ToArray();

    [Theory]
    [InlineData("SaiBao", "abc", 3, 2f, new[] { 0f, 2f, 4f })]
    [InlineData("YuXiaXie", "abc", 3, 2f, new[] { 0f, 2f, 4f })]
    [InlineData("SaiBao", "abc", 3, 0f, new[] { 0f, 0f, 0f })]
    // "ab\ncd": the first line counts three places (the break is one) over the stream, but the break has no quad,
    // so "c" takes the third place of line 0 and moves two spacings; line 1 starts at the fourth quad ("d"), which stays.
    [InlineData("SaiBao", "ab\ncd", 4, 1f, new[] { 0f, 1f, 2f, 0f })]
    // Three lines: the middle one counts its break too.
    [InlineData("YuXiaXie", "a\nbc\nd", 4, 3f, new[] { 0f, 3f, 0f, 3f })]
    public void Each_character_moves_by_its_place_in_the_line(string kind, string text, int quads, float spacing, float[] shifts)
    {
        var mesh = Quads(quads);
        Effect(kind, text, spacing).ModifyMesh(mesh);
        Assert.Equal(shifts, Shifts(mesh));
    }

    [Fact]
    public void Without_a_text_the_mesh_is_left_and_the_error_logged()
    {
        var mesh = Quads(2);
        Effect("SaiBao", null, 5f).ModifyMesh(mesh);
        Assert.Equal(["Missing Text component"], _errors);
        Assert.Equal([0f, 0f], Shifts(mesh));
    }
}
