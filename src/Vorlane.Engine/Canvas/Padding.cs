// Space kept free inside a layout group's rectangle; plain data.
namespace Vorlane.Engine;

/// <summary>Inner margins in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same margin on every side.</summary>
    public static Padding All(float value) => new(value, value, value, value);
}
