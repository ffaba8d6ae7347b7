// What a hand-written member's body sees of its call: the class, the member name and the receiver.
// Main thread only; valid while the member's call runs.
namespace Vorlane;

/// <summary>The description of a hand-written member and, during a call, its receiver.</summary>
public class TryCatchInfo
{
    /// <summary>The host class the member was registered on.</summary>
    public Type? type;

    /// <summary>The member's Lua name.</summary>
    public string name = "";

    /// <summary>True for a member that takes no receiver.</summary>
    public bool isStatic;

    /// <summary>The host object at argument 1 of the running call; null for a static member or a non-object.</summary>
    public object? Self => isStatic ? null : ManualWrap.Vobject(1);
}
