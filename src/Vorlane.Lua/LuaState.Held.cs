// Listing the host objects Lua currently holds, destroyed engine objects included (for leak overlays). Main thread.
namespace Vorlane.Lua;

public sealed partial class LuaState
{
    /// <summary>Every host object Lua holds a userdata for, alive or not.</summary>
    public IReadOnlyCollection<object> HeldObjects => _slotOf.Keys;
}
