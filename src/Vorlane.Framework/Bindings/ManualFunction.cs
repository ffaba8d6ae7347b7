// The body of a hand-written Lua member; run by its trampoline on the main thread.
namespace Vorlane;

/// <summary>A hand-written member's body: reads its arguments through the readers, pushes at most one result.</summary>
public delegate void ManualFunction(TryCatchInfo info);
