// The cell of a script-driven recycling list: a plain reusable cell that tells its own size. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A cell of a <see cref="ScrollerController"/>'s list.</summary>
public sealed class CellView : ListCell
{
    public float GetCellWidth() => RectTransform?.Rect.Width ?? 0;

    public float GetCellHigh() => RectTransform?.Rect.Height ?? 0;
}
