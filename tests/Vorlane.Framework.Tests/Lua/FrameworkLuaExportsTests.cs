// The framework's classes as scripts see them, in a real LuaJIT state.
using Vorlane.Lua;

namespace Vorlane.Framework.Tests.Lua;

public sealed class FrameworkLuaExportsTests : IDisposable
{
    private readonly LuaState _lua = new();

    public FrameworkLuaExportsTests()
    {
        var exports = new LuaExports();
        FrameworkLuaExports.Register(exports);
        _lua.Register(exports);
        _lua.Start();
    }

    public void Dispose()
    {
        Vorlane.Util.ScriptState = null;
        _lua.Dispose();
    }

    private object? Eval(string chunk) => _lua.DoString(chunk) is [var first, ..] ? first : null;

    [Fact]
    public void A_script_writes_and_reads_a_buffer()
    {
        Assert.Equal("7|-2|65535|héllo|1.5|abc", Eval("""
            local w = Vorlane.ByteBuffer.New()
            w:WriteInt(7) w:WriteLong(-2) w:WriteShort(65535) w:WriteString('héllo') w:WriteDouble(1.5) w:WriteBuffer('abc')
            local r = ByteBuffer.New(w:ToBytes())
            return table.concat({ r:ReadInt(), r:ReadLong(), r:ReadShort(), r:ReadString(), r:ReadDouble(), r:ReadBuffer() }, '|')
            """));
        Assert.Equal("0100000000", Convert.ToHexString(System.Text.Encoding.Latin1.GetBytes((string)Eval(
            "local w = ByteBuffer.New() w:WriteInt(1) w:WriteByte(0) return w:ToBytes()")!)));
    }

    [Fact]
    public void Reading_past_the_end_is_a_lua_error()
    {
        var error = Assert.Throws<LuaException>(() => _lua.DoString("ByteBuffer.New('\\5\\0ab'):ReadString()"));
        Assert.Contains("5 bytes announced, 2 left", error.Message);
        Assert.Equal(true, Eval("return not pcall(function() ByteBuffer.New():ReadInt() end)"));
    }

    [Fact]
    public void Util_helpers_answer_scripts()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Eval("return Vorlane.Util.Md5('abc')"));
        Assert.Equal("%61%62", Eval("return Util.UrlEncode('ab', 'utf-8')"));
        Assert.Equal(3.0, Eval("return Util.Int(2.5) + Util.Int(nil) + Util.Int('1')"));
        Assert.Equal("", Eval("return Util.String(nil)"));
        Assert.Equal("hello", Eval("return Util.AESDecrypt(Util.AESEncrypt('hello', 'pw'), 'pw')"));
        Assert.Equal("true|127.0.0.1", Eval("local ok, ip = Util.ParseIpFromHost('127.0.0.1') return tostring(ok) .. '|' .. ip"));
        Assert.Equal(true, Eval("return Util.UObjectDestroyed(nil)"));
    }

    [Fact]
    public void CallMethod_reaches_a_lua_function_by_path()
    {
        _lua.DoString("Game = { Sum = function(a, b) return a + b, 'done' end }");
        Assert.Null(Vorlane.Util.CallMethod("Game", "Sum", 1, 2));
        Vorlane.Util.ScriptState = _lua;
        Assert.Equal([3.0, "done"], Vorlane.Util.CallMethod("Game", "Sum", 1, 2));
        Assert.Null(Vorlane.Util.CallMethod("Game", "Missing"));
        Assert.Equal("3 done", Eval("local a, b = Util.CallMethod('Game', 'Sum', 1, 2) return a .. ' ' .. b"));
    }
}
