// Places children left to right. Main thread.
namespace Vorlane.Engine;

/// <summary>A row of children, left to right in sibling order.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    /// <inheritdoc/>
    protected override void Arrange(List<RectTransform> children, Rect rect)
    {
        float freeWidth = rect.Width - Padding.Left - Padding.Right;
        float freeHeight = rect.Height - Padding.Top - Padding.Bottom;
        float total = children.Sum(c => c.Rect.Width) + (Spacing * Math.Max(0, children.Count - 1));
        float x = Padding.Left + ((freeWidth - total) * HorizontalShare);
        foreach (var child in children)
        {
            var size = child.Rect.Size;
            Place(child, x, Padding.Top + ((freeHeight - size.Y) * VerticalShare));
            x += size.X + Spacing;
        }
    }
}
