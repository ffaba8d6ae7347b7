// Base of the layout groups: places the active children of an object in a row or a column, with padding, spacing
// and alignment; children keep their own sizes. Applied by the canvas system before drawing and before the pointer
// is cast. Main thread.
using System.Numerics;
using Vorlane.Engine.Text;

namespace Vorlane.Engine;

/// <summary>Positions the children of its object.</summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Space kept free inside the rectangle.</summary>
    [Field("padding")]
    public Padding Padding { get; set; }

    /// <summary>Space between neighbouring children.</summary>
    [Field("spacing")]
    public float Spacing { get; set; }

    /// <summary>Where the block of children sits in the free space.</summary>
    [Field("childAlignment")]
    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;

    /// <summary>Places the children now.</summary>
    public void ApplyLayout()
    {
        var rect = SceneObject.EnsureRectTransform().Rect;
        var children = new List<RectTransform>();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform rectChild && child.SceneObject.ActiveSelf)
            {
                children.Add(rectChild);
            }
        }
        Arrange(children, rect);
    }

    /// <summary>Places <paramref name="children"/> (in sibling order) inside <paramref name="rect"/>.</summary>
    protected abstract void Arrange(List<RectTransform> children, Rect rect);

    /// <summary>
    /// Places the children one after the other, left to right (<paramref name="horizontal"/>) or top to bottom,
    /// the whole line aligned in the free space and each child aligned across it.
    /// </summary>
    protected void ArrangeInLine(List<RectTransform> children, Rect rect, bool horizontal)
    {
        var free = new Vector2(rect.Width - Padding.Left - Padding.Right, rect.Height - Padding.Top - Padding.Bottom);
        var share = new Vector2(((int)ChildAlignment % 3) / 2f, ((int)ChildAlignment / 3) / 2f);
        int along = horizontal ? 0 : 1;
        int across = 1 - along;
        float total = children.Sum(c => c.Rect.Size[along]) + (Spacing * Math.Max(0, children.Count - 1));
        var start = new Vector2(Padding.Left, Padding.Top);
        float position = start[along] + ((free[along] - total) * share[along]);
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            var corner = Vector2.Zero;
            corner[along] = position;
            corner[across] = start[across] + ((free[across] - size[across]) * share[across]);
            Place(child, corner.X, corner.Y);
            position += size[along] + Spacing;
        }
    }

    /// <summary>
    /// Puts a child's top-left corner at (<paramref name="left"/>, <paramref name="top"/>), measured rightwards and
    /// downwards from the group's top-left corner, keeping its size and pivot.
    /// </summary>
    protected static void Place(RectTransform child, float left, float top)
    {
        var size = child.Rect.Size;
        var topLeft = new Vector2(0, 1);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(left + (child.Pivot.X * size.X), -(top + ((1 - child.Pivot.Y) * size.Y)));
    }

    /// <inheritdoc/>
    protected internal override void Awake() => SceneObject.EnsureRectTransform();

    /// <inheritdoc/>
    protected internal override void OnEnable() => CanvasSystem.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => CanvasSystem.Unregister(this);
}
