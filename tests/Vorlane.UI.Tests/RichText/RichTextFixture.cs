// Shared set-up of the rich-text tests: a started component in a rectangle of its own at the origin (so local
// points are screen pixels), read through the headless glyph measures (advance = half the size, glyphs as tall as
// the size with a fifth below the baseline).
using System.Numerics;
using Vorlane;
using Vorlane.Engine;

namespace Vorlane.UI.Tests;

public abstract class RichTextFixture : ToolkitTest
{
    protected static readonly Color Black = new(0, 0, 0, 1);
    protected static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>A started rich text showing <paramref name="text"/>.</summary>
    protected static RichText Rich(string text, float width = 300, float height = 200, Action<RichText>? setup = null)
    {
        var owner = new SceneObject("rich", withRectTransform: true);
        ((RectTransform)owner.Transform).SizeDelta = new Vector2(width, height);
        var rich = owner.AddComponent<RichText>();
        setup?.Invoke(rich);
        rich.Text = text;
        Frames(1);
        return rich;
    }

    /// <summary>The quads of one kind on a line.</summary>
    protected static List<RichText.CharData> Quads(RichText.LineData line, RichText.CharType type) =>
        line.charDatas.Where(q => q.cType == type).ToList();
}
