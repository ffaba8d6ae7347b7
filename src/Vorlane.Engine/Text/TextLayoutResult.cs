// Overall measures of laid-out text; plain data.
namespace Vorlane.Engine.Text;

/// <summary>Width of the widest line and height of all lines (before truncation), and the number of lines drawn.</summary>
public readonly record struct TextLayoutResult(float Width, float Height, int LineCount);
