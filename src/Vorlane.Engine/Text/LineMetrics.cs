// Vertical measures of a font at one pixel size; plain data, any thread.
namespace Vorlane.Engine.Text;

/// <summary>Height of one line and the distance from the line top to the baseline, in pixels.</summary>
public readonly record struct LineMetrics(float LineHeight, float Ascent);
