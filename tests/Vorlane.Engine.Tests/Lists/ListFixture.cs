// Builders shared by the list tests: a 200 x 200 vertical scroll view at (100, 100) with its content, and cell
// templates kept outside any canvas.
using System.Numerics;

namespace Vorlane.Engine.Tests;

public abstract class ListFixture : CanvasTest
{
    protected static ScrollView ScrollViewAt(SceneObject root)
    {
        var view = Box(root, "list", 100, 100, 200, 200);
        view.AddComponent<Image>();
        view.AddComponent<ClipMask>();
        var content = new SceneObject("content", view.Transform, withRectTransform: true).RectTransform!;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.SizeDelta = Vector2.Zero;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Inertia = false;
        return scroll;
    }

    /// <summary>An inactive 200 x 50 cell template with an image and a component of type T.</summary>
    protected static T CellTemplate<T>(string name = "cell")
        where T : Component, new()
    {
        var cell = new SceneObject(name, withRectTransform: true);
        cell.RectTransform!.SizeDelta = new Vector2(200, 50);
        cell.AddComponent<Image>();
        var component = cell.AddComponent<T>();
        cell.SetActive(false);
        return component;
    }

    /// <summary>Runs a frame with the content moved to <paramref name="position"/> pixels from the top.</summary>
    protected static void ScrollTo(ScrollingList list, float position)
    {
        list.ScrollPosition = position;
        Frames(1);
    }
}
