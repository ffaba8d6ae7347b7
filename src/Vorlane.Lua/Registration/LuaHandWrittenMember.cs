// A member registered by hand on a class (reading its own arguments off the stack), described for the listing:
// its kind as the listing words it ("method", "property (write-only)") and its Lua types written out.
namespace Vorlane.Lua;

/// <summary>One hand-written member of the class of <paramref name="Class"/>.</summary>
public sealed record LuaHandWrittenMember(Type Class, string Name, string Kind, string Types);
