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

    /// <summary>Fraction of the free space before the block along x (0, 0.5 or 1) for the alignment.</summary>
    protected float HorizontalShare => ((int)ChildAlignment % 3) / 2f;

    /// <summary>Fraction of the free space above the block along y (0, 0.5 or 1) for the alignment.</summary>
    protected float VerticalShare => ((int)ChildAlignment / 3) / 2f;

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
