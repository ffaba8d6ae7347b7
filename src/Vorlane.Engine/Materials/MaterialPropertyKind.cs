// The kinds of values a material property holds.
namespace Vorlane.Engine;

/// <summary>What a material property holds.</summary>
public enum MaterialPropertyKind
{
    /// <summary>A number (integers are stored as numbers too).</summary>
    Float,

    /// <summary>A colour (red, green, blue, alpha).</summary>
    Color,

    /// <summary>Four numbers.</summary>
    Vector,

    /// <summary>A texture.</summary>
    Texture,
}
