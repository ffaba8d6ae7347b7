// Places children top to bottom. Main thread.
namespace Vorlane.Engine;

/// <summary>A column of children, top to bottom in sibling order.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    /// <inheritdoc/>
    protected override void Arrange(List<RectTransform> children, Rect rect) => ArrangeInLine(children, rect, horizontal: false);
}
