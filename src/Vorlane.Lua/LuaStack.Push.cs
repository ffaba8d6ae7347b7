// Pushing host values onto the Lua stack: numbers, booleans, strings, bytes, vectors, references, arrays
// (as Lua arrays) and host objects (as userdata). Null and destroyed objects push nil.
using System.Buffers;
using System.Runtime.CompilerServices;
using Vorlane.Lua.Native;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public readonly unsafe partial struct LuaStack
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push<T>(T value)
    {
        if (default(T) is null)
        {
            LuaConverter<T>.Pusher(this, value);
            return;
        }
        if (typeof(T) == typeof(double)) { lua_pushnumber(L, (double)(object)value!); return; }
        if (typeof(T) == typeof(float)) { lua_pushnumber(L, (float)(object)value!); return; }
        if (typeof(T) == typeof(int)) { lua_pushnumber(L, (int)(object)value!); return; }
        if (typeof(T) == typeof(long)) { lua_pushnumber(L, (long)(object)value!); return; }
        if (typeof(T) == typeof(bool)) { lua_pushboolean(L, (bool)(object)value! ? 1 : 0); return; }
        if (typeof(T) == typeof(uint)) { lua_pushnumber(L, (uint)(object)value!); return; }
        if (typeof(T) == typeof(short)) { lua_pushnumber(L, (short)(object)value!); return; }
        if (typeof(T) == typeof(ushort)) { lua_pushnumber(L, (ushort)(object)value!); return; }
        if (typeof(T) == typeof(byte)) { lua_pushnumber(L, (byte)(object)value!); return; }
        if (typeof(T) == typeof(sbyte)) { lua_pushnumber(L, (sbyte)(object)value!); return; }
        if (typeof(T) == typeof(ulong)) { lua_pushnumber(L, (ulong)(object)value!); return; }
        if (typeof(T) == typeof(LuaBytes)) { PushBytes((LuaBytes)(object)value!); return; }
        if (typeof(T).IsEnum) { PushEnum(value); return; }
        LuaConverter<T>.Pusher(this, value);
    }

    public void PushNil() => lua_pushnil(L);

    public void PushNumber(double value) => lua_pushnumber(L, value);

    public void PushBoolean(bool value) => lua_pushboolean(L, value ? 1 : 0);

    /// <summary>Pushes a string as UTF-8; null pushes nil.</summary>
    public void PushString(string? value)
    {
        if (value is null)
        {
            lua_pushnil(L);
            return;
        }
        if (value.Length <= Utf8.StackLimit)
        {
            Span<byte> buffer = stackalloc byte[Utf8.StackLimit * 3];
            int length = Utf8.Encode(value, buffer);
            fixed (byte* p = buffer)
            {
                lua_pushlstring(L, p, (nuint)length);
            }
            return;
        }
        byte[] rented = ArrayPool<byte>.Shared.Rent(Utf8.MaxByteCount(value.Length));
        try
        {
            int length = Utf8.Encode(value, rented);
            fixed (byte* p = rented)
            {
                lua_pushlstring(L, p, (nuint)length);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>Pushes bytes as a Lua string; the absent value pushes nil.</summary>
    public void PushBytes(LuaBytes value)
    {
        if (value.IsNull)
        {
            lua_pushnil(L);
            return;
        }
        fixed (byte* p = value.Span)
        {
            lua_pushlstring(L, p == null ? (byte*)&p : p, (nuint)value.Length);
        }
    }

    /// <summary>Pushes a host object as its userdata; null and destroyed objects push nil.</summary>
    public void PushObject(object? value)
    {
        if (value is null)
        {
            lua_pushnil(L);
            return;
        }
        State.PushHostObject(L, value);
    }

    /// <summary>Pushes any value with the general conversion (the inverse of ReadAny); arrays other than
    /// bytes push as Lua arrays.</summary>
    public void PushAny(object? value)
    {
        switch (value)
        {
            case null: lua_pushnil(L); return;
            case string s: PushString(s); return;
            case bool b: PushBoolean(b); return;
            case double d: lua_pushnumber(L, d); return;
            case float f: lua_pushnumber(L, f); return;
            case int i: lua_pushnumber(L, i); return;
            case long n: lua_pushnumber(L, n); return;
            case uint u: lua_pushnumber(L, u); return;
            case short s16: lua_pushnumber(L, s16); return;
            case ushort u16: lua_pushnumber(L, u16); return;
            case byte u8: lua_pushnumber(L, u8); return;
            case sbyte s8: lua_pushnumber(L, s8); return;
            case ulong u64: lua_pushnumber(L, u64); return;
            case LuaBytes bytes: PushBytes(bytes); return;
            case byte[] array: PushBytes(new LuaBytes(array)); return;
            case Array array when array.GetType().IsSZArray: LuaArrays.PushBoxed(this, array); return;
            case LuaRef reference: reference.PushOnto(this); return;
            case Enum e: lua_pushnumber(L, Convert.ToDouble(e, System.Globalization.CultureInfo.InvariantCulture)); return;
        }
        if (value.GetType().IsValueType && LuaValueTypes.TryPushBoxed(this, value))
        {
            return;
        }
        if (value is Delegate d2 && State.FunctionOfDelegate(d2) is { } function)
        {
            function.PushOnto(this);
            return;
        }
        State.PushHostObject(L, value);
    }

    /// <summary>Pushes a host array as a Lua array, element i + 1 holding items[i]; null pushes nil. An element
    /// that pushes nil (null, a destroyed object) leaves a hole at its index.</summary>
    public void PushArray<T>(T[]? items)
    {
        if (items is null)
        {
            lua_pushnil(L);
            return;
        }
        // Room for the table and one element (a vector element takes three slots while it is built).
        EnsureRoom(4);
        lua_createtable(L, items.Length, 0);
        for (int i = 0; i < items.Length; i++)
        {
            Push(items[i]);
            lua_rawseti(L, -2, i + 1);
        }
    }

    private void PushEnum<T>(T value)
    {
        long number = Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.As<T, byte>(ref value),
            2 => Unsafe.As<T, short>(ref value),
            4 => Unsafe.As<T, int>(ref value),
            _ => Unsafe.As<T, long>(ref value),
        };
        lua_pushnumber(L, number);
    }

    internal void PushShaped<T>(T value, ILuaValueShape<T> shape) where T : struct
    {
        IReadOnlyList<string> fields = shape.Fields;
        Span<double> values = stackalloc double[fields.Count];
        shape.Write(value, values);
        lua_createtable(L, 0, fields.Count);
        for (int i = 0; i < fields.Count; i++)
        {
            State.PushKey(L, fields[i]);
            lua_pushnumber(L, values[i]);
            lua_rawset(L, -3);
        }
        State.PushValueMetatable(L, shape.Name);
        lua_setmetatable(L, -2);
    }
}
