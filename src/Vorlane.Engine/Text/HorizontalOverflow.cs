// What text does when a line is wider than its rectangle.
namespace Vorlane.Engine.Text;

/// <summary>Wrap long lines at word (or CJK character) boundaries, or let them run past the edge.</summary>
public enum HorizontalOverflow
{
    Wrap,
    Overflow,
}
