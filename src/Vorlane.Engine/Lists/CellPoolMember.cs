// The record on every copy a cell pool made: which pool it belongs to and whether it is parked there now.
// Main thread.
namespace Vorlane.Engine;

/// <summary>Marks an object as a copy of a <see cref="CellPool"/>.</summary>
public sealed class CellPoolMember : Component
{
    /// <summary>Name of the pool the copy belongs to.</summary>
    [Field("poolName")]
    public string PoolName { get; set; } = "";

    /// <summary>Whether the copy is parked in its pool (not lent out).</summary>
    [Field("isPooled")]
    public bool IsPooled { get; set; }
}
