// Reading Lua values as host values. Readers check the Lua type and throw LuaArgumentException, which the
// error boundary words like Lua's own argument errors.
using System.Runtime.CompilerServices;
using Vorlane.Lua.Native;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public readonly unsafe partial struct LuaStack
{
    /// <summary>Reads the value at index as a T (numbers, booleans, strings, bytes, vectors, functions, tables, host objects).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Read<T>(int index)
    {
        if (default(T) is null)
        {
            return LuaConverter<T>.Reader(this, index);
        }
        if (typeof(T) == typeof(double)) { return (T)(object)ReadNumber(index); }
        if (typeof(T) == typeof(float)) { return (T)(object)(float)ReadNumber(index); }
        if (typeof(T) == typeof(int)) { return (T)(object)(int)ReadNumber(index); }
        if (typeof(T) == typeof(long)) { return (T)(object)(long)ReadNumber(index); }
        if (typeof(T) == typeof(bool)) { return (T)(object)ReadBoolean(index); }
        if (typeof(T) == typeof(uint)) { return (T)(object)(uint)(long)ReadNumber(index); }
        if (typeof(T) == typeof(short)) { return (T)(object)(short)ReadNumber(index); }
        if (typeof(T) == typeof(ushort)) { return (T)(object)(ushort)ReadNumber(index); }
        if (typeof(T) == typeof(byte)) { return (T)(object)(byte)ReadNumber(index); }
        if (typeof(T) == typeof(sbyte)) { return (T)(object)(sbyte)ReadNumber(index); }
        if (typeof(T) == typeof(ulong)) { return (T)(object)(ulong)ReadNumber(index); }
        if (typeof(T) == typeof(LuaBytes)) { return (T)(object)ReadBytes(index); }
        if (typeof(T).IsEnum) { return ReadEnum<T>(index); }
        return LuaConverter<T>.Reader(this, index);
    }

    /// <summary>Tells whether the value at index has the Lua type a T is read from (used to choose overloads).</summary>
    public bool Is<T>(int index)
    {
        int type = lua_type(L, index);
        Type t = typeof(T);
        if (t == typeof(double) || t == typeof(float) || t == typeof(int) || t == typeof(long) || t == typeof(uint)
            || t == typeof(short) || t == typeof(ushort) || t == typeof(byte) || t == typeof(sbyte) || t == typeof(ulong) || t.IsEnum)
        {
            return type == LUA_TNUMBER;
        }
        if (t == typeof(bool)) { return type == LUA_TBOOLEAN; }
        if (t == typeof(object)) { return type != LUA_TNONE; }
        bool nil = type == LUA_TNIL && (!t.IsValueType || t == typeof(LuaBytes));
        if (t == typeof(string)) { return type == LUA_TSTRING || nil; }
        if (t == typeof(LuaBytes) || t == typeof(byte[])) { return type == LUA_TSTRING || nil || (type == LUA_TTABLE && IsTypedBytes(index)); }
        if (t == typeof(LuaFunctionRef) || typeof(Delegate).IsAssignableFrom(t)) { return type == LUA_TFUNCTION || nil; }
        if (t == typeof(LuaTableRef) || t.IsArray || LuaValueTypes.NameOf(t) is not null) { return type == LUA_TTABLE || nil; }
        return nil || (type == LUA_TUSERDATA && ToHostObject(index) is T);
    }

    /// <summary>Reads a number (a numeric string counts, as in Lua).</summary>
    public double ReadNumber(int index)
    {
        double value = lua_tonumber(L, index);
        if (value == 0 && lua_isnumber(L, index) == 0)
        {
            throw Bad(index, "number");
        }
        return value;
    }

    public bool ReadBoolean(int index)
    {
        if (lua_type(L, index) != LUA_TBOOLEAN)
        {
            throw Bad(index, "boolean");
        }
        return lua_toboolean(L, index) != 0;
    }

    /// <summary>Reads a string (a number gives its text); nil gives null.</summary>
    public string? ReadString(int index)
    {
        nuint length;
        byte* text = lua_tolstring(L, index, &length);
        if (text != null)
        {
            return Utf8.Decode(text, length);
        }
        if (lua_type(L, index) == LUA_TNIL)
        {
            return null;
        }
        throw Bad(index, "string");
    }

    /// <summary>Reads a Lua string (or a typed value {"LuaByteBuffer", string}) as bytes; nil gives the absent value.</summary>
    public LuaBytes ReadBytes(int index)
    {
        int type = lua_type(L, index);
        if (type == LUA_TSTRING)
        {
            return new LuaBytes(StringSpan(index).ToArray());
        }
        if (type == LUA_TNIL)
        {
            return default;
        }
        if (type == LUA_TTABLE && IsTypedBytes(index))
        {
            int table = Absolute(index);
            EnsureRoom(1);
            lua_rawgeti(L, table, 2);
            try
            {
                return new LuaBytes(StringSpan(-1).ToArray());
            }
            finally
            {
                lua_pop(L, 1);
            }
        }
        if (ToHostObject(index) is byte[] array)
        {
            return new LuaBytes(array);
        }
        throw Bad(index, "string");
    }

    // A Lua string is text wherever a call has both a text and a bytes form; the typed value
    // {"LuaByteBuffer", s} marks s as bytes, as the reflection binding's typed values do.
    private bool IsTypedBytes(int index)
    {
        int table = Absolute(index);
        EnsureRoom(2);
        lua_rawgeti(L, table, 1);
        lua_rawgeti(L, table, 2);
        try
        {
            return lua_type(L, -2) == LUA_TSTRING && lua_type(L, -1) == LUA_TSTRING
                && StringSpan(-2).SequenceEqual(LuaBytes.TypedValueName);
        }
        finally
        {
            lua_pop(L, 2);
        }
    }

    private ReadOnlySpan<byte> StringSpan(int index)
    {
        nuint length;
        byte* text = lua_tolstring(L, index, &length);
        return new ReadOnlySpan<byte>(text, checked((int)length));
    }

    /// <summary>Reads a Lua string (or a host byte array) as a byte array; nil gives null.</summary>
    public byte[]? ReadByteArray(int index)
    {
        LuaBytes bytes = ReadBytes(index);
        return bytes.IsNull ? null : bytes.ToArray();
    }

    /// <summary>Reads any value with the general conversion: nil, boolean, number (double), string,
    /// table, function or host object (null when it was destroyed).</summary>
    public object? ReadAny(int index)
    {
        switch (lua_type(L, index))
        {
            case LUA_TBOOLEAN: return lua_toboolean(L, index) != 0;
            case LUA_TNUMBER: return lua_tonumber(L, index);
            case LUA_TSTRING: return ReadString(index);
            case LUA_TTABLE: return ReadTable(index);
            case LUA_TFUNCTION: return ReadFunction(index);
            case LUA_TUSERDATA: return ToHostObject(index);
            default: return null;
        }
    }

    /// <summary>Reads a function as a held reference (the same reference while it is held); nil gives null.</summary>
    public LuaFunctionRef? ReadFunction(int index)
    {
        int type = lua_type(L, index);
        if (type == LUA_TFUNCTION)
        {
            return State.HoldFunction(L, index);
        }
        if (type == LUA_TNIL || type == LUA_TNONE)
        {
            return null;
        }
        throw Bad(index, "function");
    }

    /// <summary>Reads a table as a held reference; nil gives null.</summary>
    public LuaTableRef? ReadTable(int index)
    {
        int type = lua_type(L, index);
        if (type == LUA_TTABLE)
        {
            return State.HoldTable(L, index);
        }
        if (type == LUA_TNIL || type == LUA_TNONE)
        {
            return null;
        }
        throw Bad(index, "table");
    }

    /// <summary>Reads a function as a delegate of type T through the delegate factory; nil gives null.</summary>
    public T ReadDelegate<T>(int index)
    {
        int type = lua_type(L, index);
        if (type == LUA_TNIL || type == LUA_TNONE)
        {
            return default!;
        }
        if (type == LUA_TUSERDATA && ToHostObject(index) is T host)
        {
            return host;
        }
        if (type != LUA_TFUNCTION)
        {
            throw Bad(index, "function");
        }
        LuaFunctionRef function = ReadFunction(index)!;
        T made = LuaDelegates.Create<T>(function) ?? throw new LuaArgumentException(Absolute(index), $"no delegate factory for {typeof(T).Name}");
        if (made is Delegate d)
        {
            State.RememberDelegate(d, function);
        }
        return made;
    }

    /// <summary>Reads a host object of type T; nil and destroyed objects give null.</summary>
    public T ReadHostObject<T>(int index)
    {
        object? value = ToHostObject(index);
        if (value is T typed)
        {
            return typed;
        }
        int type = lua_type(L, index);
        if (value is null && !typeof(T).IsValueType && (type is LUA_TNIL or LUA_TNONE or LUA_TUSERDATA))
        {
            return default!;
        }
        throw Bad(index, State.LuaNameOf(typeof(T)) ?? typeof(T).Name);
    }

    /// <summary>Reads the receiver of a method or property: a live host object of type T, never nil.</summary>
    public T ReadSelf<T>(int index)
    {
        object? value = ToHostObject(index);
        if (value is T typed)
        {
            return typed;
        }
        string expected = State.LuaNameOf(typeof(T)) ?? typeof(T).Name;
        if (value is null && lua_type(L, index) == LUA_TUSERDATA && RawHostObject(index) is not null)
        {
            throw new LuaArgumentException(Absolute(index), $"{expected} expected, got a destroyed object");
        }
        throw Bad(index, expected);
    }

    /// <summary>Reads a Lua array (elements 1 to n) as a host array; nil gives null.</summary>
    public T[]? ReadArray<T>(int index)
    {
        int type = lua_type(L, index);
        if (type == LUA_TNIL || type == LUA_TNONE)
        {
            return null;
        }
        if (type != LUA_TTABLE)
        {
            if (ToHostObject(index) is T[] host)
            {
                return host;
            }
            throw Bad(index, "table");
        }
        int table = Absolute(index);
        int count = (int)lua_objlen(L, table);
        var result = new T[count];
        EnsureRoom(3);
        for (int i = 0; i < count; i++)
        {
            lua_rawgeti(L, table, i + 1);
            try
            {
                result[i] = Read<T>(-1);
            }
            catch (LuaArgumentException e)
            {
                throw new LuaArgumentException(table, $"bad element #{i + 1}: {e.Detail}");
            }
            finally
            {
                lua_pop(L, 1);
            }
        }
        return result;
    }

    /// <summary>The host object of a userdata of this state, or null (not ours, or destroyed).</summary>
    public object? ToHostObject(int index)
    {
        object? value = RawHostObject(index);
        return value is not null && LuaHostObjects.Alive(value) ? value : null;
    }

    private object? RawHostObject(int index)
    {
        int* block = (int*)lua_touserdata(L, index);
        if (block == null || lua_objlen(L, index) != LuaState.UserdataSize || block[1] != State.Cookie)
        {
            return null;
        }
        return State.ObjectAt(block[0]);
    }

    private T ReadEnum<T>(int index)
    {
        long value = (long)ReadNumber(index);
        return Unsafe.As<long, T>(ref value);
    }

    internal T ReadShaped<T>(int index, ILuaValueShape<T> shape) where T : struct
    {
        if (lua_type(L, index) != LUA_TTABLE)
        {
            if (ToHostObject(index) is T boxed)
            {
                return boxed;
            }
            throw Bad(index, shape.Name);
        }
        int table = Absolute(index);
        IReadOnlyList<string> fields = shape.Fields;
        Span<double> values = stackalloc double[fields.Count];
        for (int i = 0; i < fields.Count; i++)
        {
            State.PushKey(L, fields[i]);
            lua_rawget(L, table);
            values[i] = lua_type(L, -1) == LUA_TNUMBER ? lua_tonumber(L, -1) : shape.Missing(i);
            lua_pop(L, 1);
        }
        return shape.Read(values);
    }
}
