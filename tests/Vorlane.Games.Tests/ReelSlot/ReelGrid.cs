// A reel grid as the scene template builds it: five columns of "Temp" (3, 4, 4, 4, 3 rows) and "Final" (one
// more) strips of picture cells, the four reel components on one object, and the module root with its pool.
using Vorlane.Engine;
using Vorlane.Games.ReelSlot;

namespace Vorlane.Games.Tests.ReelSlot;

internal sealed class ReelGrid
{
    public const int Symbols = 6;

    public ReelGrid(int laps = 4, float lapsPerSecond = 4f, bool withPool = true)
    {
        var root = new SceneObject("Game");
        if (withPool)
        {
            root.AddComponent<ReelSlotPool>();
        }
        Manager = root.AddComponent<Orvik_GameManager>();
        Reels = new SceneObject("Reels", root.Transform);
        Columns = new Transform[ReelSlotSettings.Columns];
        for (int c = 0; c < Columns.Length; c++)
        {
            var column = new SceneObject("Col" + c, Reels.Transform);
            AddStrip(column, "Temp", ReelSlotSettings.RowsPerColumn[c]);
            AddStrip(column, "Final", ReelSlotSettings.RowsPerColumn[c] + 1);
            Columns[c] = column.Transform;
        }
        Roller = Reels.AddComponent<Orvik_ItemRoller>();
        Roller.ColList = Columns;
        Roller.RecordRollCount = Enumerable.Repeat(laps, ReelSlotSettings.Columns).ToArray();
        Roller.RecordRollSpeed = Enumerable.Repeat(lapsPerSecond, ReelSlotSettings.Columns).ToArray();
        Layout = Reels.AddComponent<Orvik_ItemLayout>();
        Layout.XDelta = 100f;
        Layout.YDelta = 80f;
        Layout.LineEdgeOffset = 10f;
        Graphic = Reels.AddComponent<Orvik_ItemGraphic>();
        Graphic.TextureList = TestTextures.Symbols(Symbols);
        Graphic.WheelIndex = 0;
        Graphic.Random = new RandomSource(7);
        Graphic.ItemEffectPrefab = Enumerable.Range(0, Symbols + 1).Select(i => Effect("effect" + i)).ToArray();
        Graphic.WheelEffectPrefab = Effect("wheel");
        Graphic.WheelLockEffectPrefab = Effect("lock");
        Line = Reels.AddComponent<Orvik_ItemLine>();
        Line.Parent = Reels.Transform;
        Line.LinePrefab = new Template("segment", DescriptionReader.ReadTemplate("""{ "name": "Segment", "rect": true }"""));
        Line.ParticlesPrefab = new Template("spark", DescriptionReader.ReadTemplate("""{ "name": "Spark" }"""));
        Line.LineHeight = 6f;
    }

    public Orvik_GameManager Manager { get; }

    public SceneObject Reels { get; }

    public Transform[] Columns { get; }

    public Orvik_ItemRoller Roller { get; }

    public Orvik_ItemLayout Layout { get; }

    public Orvik_ItemGraphic Graphic { get; }

    public Orvik_ItemLine Line { get; }

    /// <summary>A full result (1-based symbols, column 0 first): every cell shows symbol (col + 2), 0-based col + 1.</summary>
    public static int[] Result() =>
        Enumerable.Range(0, ReelSlotSettings.Columns).SelectMany(c => Enumerable.Repeat(c + 2, ReelSlotSettings.RowsPerColumn[c])).ToArray();

    /// <summary>The texture a "Final" cell shows now.</summary>
    public Texture? FinalTexture(int col, int row) => Roller.FinalCellDic[col][row + 1]!.SceneObject.GetComponent<RawImage>()!.Texture;

    /// <summary>An effect template: a root with one child, the way the win effects are drawn.</summary>
    public static Template Effect(string name) =>
        new(name, DescriptionReader.ReadTemplate($$"""{ "name": "{{name}}", "children": [ { "name": "Glow" } ] }"""));

    private static void AddStrip(SceneObject column, string name, int cells)
    {
        var strip = new SceneObject(name, column.Transform);
        for (int k = 0; k < cells; k++)
        {
            new SceneObject("Row" + k, strip.Transform, withRectTransform: true).AddComponent<RawImage>();
        }
    }
}
