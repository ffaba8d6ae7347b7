// Values crossing between host and Lua: bytes as Lua strings, vectors as tables with their library.
using System.Numerics;
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Values;

/// <summary>
/// Sends byte strings, vectors and quaternions into small Lua functions and checks what comes back.
/// `Invoke` converts the first result to the requested type, while `InvokeAll` returns each result
/// as a plain object. Vectors cross as ordinary tables, so a script may use the library's operators
/// on them or build one by hand from named fields.
/// </summary>
public sealed class ValueConversionTests : LuaTest
{
    [Fact]
    public void BytesRoundTripThroughLuaUnchanged()
    {
        // Zeros and values above 127 are included because they would be cut off or altered if the
        // bytes were handled as terminated or encoded text.
        byte[] payload = [0, 1, 255, 0, 128, 10, 13];
        using LuaFunctionRef reverse = Lua.DoString("return function(s) return s:reverse(), #s end")[0].As<LuaFunctionRef>();
        Assert.Equal(payload.Reverse(), reverse.Invoke<LuaBytes, LuaBytes>(new LuaBytes(payload)).ToArray());
        Assert.Equal(7.0, reverse.InvokeAll(new LuaBytes(payload))[1]);
    }

    [Fact]
    public void BytesPushOnlyTheirLength()
    {
        using LuaFunctionRef length = Lua.DoString("return function(s) return #s end")[0].As<LuaFunctionRef>();
        // The buffer holds four bytes but declares a length of 2, so Lua must see only the first
        // two.
        Assert.Equal(2, length.Invoke<LuaBytes, int>(new LuaBytes([1, 2, 3, 4], 2)));
    }

    [Fact]
    public void VectorsArriveAsTablesOfTheirLibrary()
    {
        using LuaFunctionRef scale = Lua.DoString("return function(v) return v * 2, getmetatable(v) == Vector3, tostring(v) end")[0].As<LuaFunctionRef>();
        // `v * 2` and the metatable check work only because the pushed table carries the metatable
        // of the Lua `Vector3` library.
        Assert.Equal(new Vector3(2, 4, 6), scale.Invoke<Vector3, Vector3>(new Vector3(1, 2, 3)));
        object?[] all = scale.InvokeAll(new Vector3(1, 2, 3));
        Assert.Equal(true, all[1]);
        Assert.Equal("(1.00, 2.00, 3.00)", all[2]);
    }

    [Fact]
    public void AnyTableWithTheFieldsReadsAsAVector()
    {
        using LuaFunctionRef make = Lua.DoString("return function() return { x = 1, y = 2 } end")[0].As<LuaFunctionRef>();
        // Missing fields take defaults: `z` reads as 0 here, and an empty table read as a
        // quaternion gets `w` = 1, the identity rotation.
        Assert.Equal(new Vector3(1, 2, 0), make.Invoke<Vector3>());
        Assert.Equal(new Quaternion(0, 0, 0, 1), Lua.DoString("return function() return {} end")[0].As<LuaFunctionRef>().Invoke<Quaternion>());
    }

    [Fact]
    public void QuaternionRotatesAVectorInLua()
    {
        // A 90 degree turn about the y axis carries forward, (0, 0, 1), onto the x axis, so x
        // becomes 1 and z 0. The comparison stops at six decimals because the trigonometry is not
        // exact.
        object?[] r = Lua.DoString("local v = Quaternion.Euler(0, 90, 0) * Vector3.forward return v.x, v.z");
        Assert.Equal(1.0, (double)r[0]!, 6);
        Assert.Equal(0.0, (double)r[1]!, 6);
    }
}
