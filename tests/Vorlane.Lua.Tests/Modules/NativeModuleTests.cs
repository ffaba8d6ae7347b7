// The native modules through a real LuaJIT state: Debian's cjson, lpeg and socket.core resolve their
// lua_* symbols against our globally loaded LuaJIT.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests.Modules;

public sealed class NativeModuleTests : LuaTest
{
    public NativeModuleTests()
    {
        LuaNativeModules.OpenAll(Lua);
    }

    [Theory]
    [InlineData("return require('cjson').encode({ 1, 2, 'x' })", "[1,2,\"x\"]")]                     // cjson stored in package.loaded
    [InlineData("return require('cjson').decode('{\"a\":[true,null]}').a[1]", true)]                 // decoding
    [InlineData("return select(2, require('cjson.safe').decode('{oops'))", "Expected object key string but found invalid token at character 2")] // safe variant returns the error
    [InlineData("local lpeg = require('lpeg') return lpeg.match(lpeg.C(lpeg.R('09')^1), 'abc123', 4)", "123")]
    [InlineData("return type(require('socket.core').gettime())", "number")]                         // from package.preload
    [InlineData("return require('bit').band(0xff0, 0x0ff)", 240.0)]
    [InlineData("return require('pb').provided", false)]                                            // codecs not provided here
    [InlineData("return require('sproto.core')._NAME .. require('protobuf_c')._NAME", "sproto.coreprotobuf_c")]
    public void ModuleWorksAfterRequire(string chunk, object expected)
    {
        Assert.Equal(expected, Eval(chunk));
    }

    [Fact]
    public void NoOtherNativeModuleCanBeLoaded()
    {
        Assert.Contains("module 'mime.core' not found", Fail("require 'mime.core'"));
    }
}
