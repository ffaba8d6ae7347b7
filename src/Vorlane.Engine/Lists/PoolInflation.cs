// How a cell pool grows when it runs low.
namespace Vorlane.Engine;

/// <summary>The growth rule of a <see cref="CellPool"/>.</summary>
public enum PoolInflation
{
    /// <summary>One more copy at a time.</summary>
    Increment = 0,

    /// <summary>As many more copies as the pool has made so far, spare and in use.</summary>
    Double = 1,
}
