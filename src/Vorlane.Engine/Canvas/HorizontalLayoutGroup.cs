// Places children left to right. Main thread.
namespace Vorlane.Engine;

/// <summary>A row of children, left to right in sibling order.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    /// <inheritdoc/>
    protected override void Arrange(List<RectTransform> children, Rect rect) => ArrangeInLine(children, rect, horizontal: true);
}
