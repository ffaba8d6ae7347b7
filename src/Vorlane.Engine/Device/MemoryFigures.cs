// The program's memory figures at one moment, in bytes; plain data.
namespace Vorlane.Engine;

/// <summary>Memory figures in bytes: the managed heap's size and use, and what the process allocated and reserved.</summary>
public readonly record struct MemoryFigures(
    long ManagedHeapSize,
    long ManagedHeapUsed,
    long TotalAllocated,
    long TotalReserved,
    long UnusedReserved,
    long UsedHeap);
