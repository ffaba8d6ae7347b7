// Places children top to bottom. Main thread.
namespace Vorlane.Engine;

/// <summary>A column of children, top to bottom in sibling order.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    /// <inheritdoc/>
    protected override void Arrange(List<RectTransform> children, Rect rect)
    {
        float freeWidth = rect.Width - Padding.Left - Padding.Right;
        float freeHeight = rect.Height - Padding.Top - Padding.Bottom;
        float total = children.Sum(c => c.Rect.Height) + (Spacing * Math.Max(0, children.Count - 1));
        float y = Padding.Top + ((freeHeight - total) * VerticalShare);
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            Place(child, Padding.Left + ((freeWidth - size.X) * HorizontalShare), y);
            y += size.Y + Spacing;
        }
    }
}
