// How a recycled grid lines its entries up, and where its lines sit across the view.
namespace Vorlane;

public sealed partial class UIGridView
{
    /// <summary>Vertical lines are rows and the view scrolls vertically; horizontal lines are columns.</summary>
    public enum Arrangement
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>Where the rows sit across the width (vertical arrangement).</summary>
    public enum HorizontalAlign
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    /// <summary>Where the columns sit across the height (horizontal arrangement).</summary>
    public enum VerticalAlign
    {
        Top = 0,
        Middle = 1,
        Bottom = 2,
    }
}
