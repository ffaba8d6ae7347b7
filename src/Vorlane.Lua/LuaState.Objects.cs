// The state's map of host objects held by Lua. A host object is a small userdata holding its slot in this
// map and the state's cookie; one object has one userdata while Lua holds it, and the slot is freed by __gc.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    internal const int UserdataSize = 8;

    private readonly Dictionary<object, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _metatableOf = [];
    private readonly int _cookie = Random.Shared.Next(1, int.MaxValue);
    private object?[] _objects = new object?[256];
    private int[] _freeSlots = new int[64];
    private int _freeCount;
    private int _nextSlot = 1;

    internal int Cookie => _cookie;

    /// <summary>Number of host objects Lua currently holds.</summary>
    public int HeldObjectCount => _slotOf.Count;

    internal object? ObjectAt(int slot) => (uint)slot < (uint)_objects.Length ? _objects[slot] : null;

    /// <summary>Pushes a host object as its userdata (the same one while Lua holds it); a destroyed object pushes nil.</summary>
    internal void PushHostObject(nint l, object value)
    {
        if (!LuaHostObjects.Alive(value))
        {
            lua_pushnil(l);
            return;
        }
        if (_slotOf.TryGetValue(value, out int known))
        {
            lua_rawgeti(l, LUA_REGISTRYINDEX, _objectsRef);
            lua_rawgeti(l, -1, known);
            if (lua_type(l, -1) == LUA_TUSERDATA)
            {
                lua_remove(l, -2);
                return;
            }
            // The old userdata is waiting for its __gc, which frees its own slot; this one gets a new slot.
            lua_pop(l, 2);
        }
        int metatable = MetatableFor(value.GetType());
        int* block = (int*)lua_newuserdata(l, UserdataSize);
        int slot = TakeSlot(value);
        block[0] = slot;
        block[1] = _cookie;
        _slotOf[value] = slot;
        lua_rawgeti(l, LUA_REGISTRYINDEX, metatable);
        lua_setmetatable(l, -2);
        lua_rawgeti(l, LUA_REGISTRYINDEX, _objectsRef);
        lua_pushvalue(l, -2);
        lua_rawseti(l, -2, slot);
        lua_pop(l, 1);
    }

    /// <summary>The __gc of a host object's userdata (at index 1): frees its slot once, and only when the
    /// collector is finalizing it. A userdata still in the weak map is alive, so the call came from a script.</summary>
    internal void Collect(nint l)
    {
        int* block = (int*)lua_touserdata(l, 1);
        if (block == null || lua_objlen(l, 1) != UserdataSize || block[1] != _cookie)
        {
            return;
        }
        lua_rawgeti(l, LUA_REGISTRYINDEX, _objectsRef);
        lua_rawgeti(l, -1, block[0]);
        bool alive = lua_rawequal(l, -1, 1) != 0;
        lua_pop(l, 2);
        if (alive)
        {
            return;
        }
        // A userdata brought back after its collection reads as no host object from now on.
        block[1] = 0;
        ReleaseSlot(block[0]);
    }

    private void ReleaseSlot(int slot)
    {
        object? value = ObjectAt(slot);
        if (value is null)
        {
            return;
        }
        _objects[slot] = null;
        if (_slotOf.TryGetValue(value, out int current) && current == slot)
        {
            _slotOf.Remove(value);
        }
        if (_freeCount == _freeSlots.Length)
        {
            Array.Resize(ref _freeSlots, _freeSlots.Length * 2);
        }
        _freeSlots[_freeCount++] = slot;
    }

    private int TakeSlot(object value)
    {
        int slot;
        if (_freeCount > 0)
        {
            slot = _freeSlots[--_freeCount];
        }
        else
        {
            slot = _nextSlot++;
            if (slot == _objects.Length)
            {
                Array.Resize(ref _objects, _objects.Length * 2);
            }
        }
        _objects[slot] = value;
        return slot;
    }

    /// <summary>The metatable of the nearest registered class of a type (the plain object class when none).</summary>
    private int MetatableFor(Type type)
    {
        if (_metatableOf.TryGetValue(type, out int found))
        {
            return found;
        }
        int metatable = 0;
        for (Type? t = type; t is not null && metatable == 0; t = t.BaseType)
        {
            if (_classOf.TryGetValue(t, out LuaClassRecord? record))
            {
                metatable = record.MetatableRef;
            }
        }
        if (metatable == 0)
        {
            metatable = ObjectClass.MetatableRef;
        }
        _metatableOf[type] = metatable;
        return metatable;
    }

    private void ClearObjects()
    {
        _slotOf.Clear();
        _metatableOf.Clear();
        Array.Clear(_objects);
        _freeCount = 0;
        _nextSlot = 1;
    }
}
