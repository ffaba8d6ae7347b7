// What the program shows until the launch scene takes over: a coloured background, a panel and two labels on a
// canvas. Main thread, start-up.
using System.Numerics;
using Vorlane.Engine;
using Vorlane.Engine.Text;

namespace Vorlane.App;

/// <summary>A plain screen that proves the window, the canvas drawing and the fonts (Latin and Chinese) work.</summary>
public static class PlaceholderScene
{
    /// <summary>Builds the screen in the active scene and returns its root.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Placeholder", withRectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();

        var background = Child(root, "Background", Vector2.Zero, Vector2.One, Vector2.Zero);
        background.AddComponent<Image>().Color = Color.FromBytes(24, 84, 60);

        var panel = Child(root, "Panel", new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.7f), Vector2.Zero);
        panel.AddComponent<Image>().Color = Color.FromBytes(14, 52, 38);
        var column = panel.AddComponent<VerticalLayoutGroup>();
        column.ChildAlignment = Alignment.MiddleCenter;
        column.Spacing = 24;

        AddLabel(panel, "Title", "Vorlane", 72, FontStyle.Bold, new Color(1, 0.86f, 0.35f), new Vector2(600, 90));
        AddLabel(panel, "Subtitle", "正在启动 · starting", 32, FontStyle.Normal, Color.White, new Vector2(600, 44));
        return root;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 size)
    {
        var child = new SceneObject(name, parent.Transform, withRectTransform: true);
        var rect = child.RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = size;
        rect.AnchoredPosition = Vector2.Zero;
        return child;
    }

    private static void AddLabel(SceneObject parent, string name, string text, int size, FontStyle style, Color color, Vector2 box)
    {
        var child = Child(parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), box);
        var label = child.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.FontStyle = style;
        label.Color = color;
        label.Alignment = Alignment.MiddleCenter;
        label.HorizontalOverflow = HorizontalOverflow.Overflow;
    }
}
