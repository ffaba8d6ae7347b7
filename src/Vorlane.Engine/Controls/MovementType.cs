// How a scroll view treats content dragged past its edges.
namespace Vorlane.Engine;

/// <summary>What happens at the ends of a scroll view.</summary>
public enum MovementType
{
    /// <summary>The content moves freely, with no edges.</summary>
    Unrestricted = 0,

    /// <summary>The content can be pulled past an edge and springs back.</summary>
    Elastic = 1,

    /// <summary>The content stops at the edges.</summary>
    Clamped = 2,
}
