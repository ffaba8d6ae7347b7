// What text does when its lines are taller than its rectangle.
namespace Vorlane.Engine.Text;

/// <summary>Drop the lines that do not fit entirely, or draw them past the edge.</summary>
public enum VerticalOverflow
{
    Truncate,
    Overflow,
}
