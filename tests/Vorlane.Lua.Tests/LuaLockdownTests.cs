// What a downloaded script cannot reach: shell, exit and native libraries are gone, and every way of
// compiling a chunk refuses precompiled bytecode while text still loads as before.
using Vorlane.Lua.Tests.Fixtures;

namespace Vorlane.Lua.Tests;

/// <summary>
/// Checks that the dangerous library calls are missing and that bytecode is refused on each loading
/// path tried, from scripts and from the host. The constructor writes one chunk to a fresh folder
/// in two forms, bytecode and text, and leaves the globals folder, dumped, plain and bytes for the
/// test chunks. Refusal tests load the bytecode form, while the text tests use the same loaders to
/// show that they still work.
/// </summary>
public sealed class LuaLockdownTests : LuaTest
{
    private const string BinaryRefused = LuaState.BinaryChunkRefused;

    /// <summary>
    /// A field initializer runs before the constructor body, so the folder exists when the script
    /// there writes into it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlane-lockdown").FullName;

    public LuaLockdownTests()
    {
        // dumped.lua is bytecode, plain.lua is text; both answer 6 when they load.
        Lua.DoString($$"""
            folder = '{{_folder}}'
            local out = assert(io.open(folder .. '/dumped.lua', 'wb'))
            out:write(string.dump(function() return 6 end))
            out:close()
            out = assert(io.open(folder .. '/plain.lua', 'wb'))
            out:write('return 6')
            out:close()
            dumped, plain = folder .. '/dumped.lua', folder .. '/plain.lua'
            bytes = string.dump(function() return 6 end)
            """);
    }

    [Theory]
    [InlineData("os.execute")]
    [InlineData("os.exit")]
    [InlineData("io.popen")]
    [InlineData("package.loadlib")]
    public void ShellExitAndNativeLibraryCallsAreGone(string name)
    {
        // Lua's type returns the string nil for an absent field, so the chunk itself doesn't fail.
        Assert.Equal("nil", Eval($"return type({name})"));
    }

    [Fact]
    public void NativeModulesStayOutEvenWhenTheSearchPathNamesThem()
    {
        // The script sets the native search path itself, so the refusal can't be put down to an
        // unset path.
        Lua.DoString($"package.cpath = '{LuaSettings.ModuleFolder}/?.so'");
        Assert.Contains("module 'mime.core' not found", Fail("require 'mime.core'"));
    }

    /// <summary>
    /// The load functions return nil and a message, while dofile and require raise, which pcall
    /// turns into false and a message. Either way the message is the second result. The third chunk
    /// hands over the bytes through a reader function, which then returns nothing to end the input.
    /// </summary>
    [Theory]
    [InlineData("return load(bytes)")]
    [InlineData("return loadstring(bytes, '=named')")]
    [InlineData("local sent return load(function() if not sent then sent = true return bytes end end)")]
    [InlineData("return loadfile(dumped)")]
    [InlineData("return pcall(dofile, dumped)")]
    [InlineData("package.path = folder .. '/?.lua' return pcall(require, 'dumped')")]
    public void ScriptLoadersRefuseBytecode(string chunk)
    {
        object?[] results = Lua.DoString(chunk);
        Assert.True(results[0] is null or false);
        Assert.Contains(BinaryRefused, (string)results[1]!);
    }

    [Fact]
    public void HostLoadersRefuseBytecode()
    {
        byte[] dumped = File.ReadAllBytes(Path.Combine(_folder, "dumped.lua"));
        // DoBytes needs no folder, but DoFile and require find dumped.lua by name through this
        // search path.
        Lua.AddSearchPath(_folder);

        Assert.Contains(BinaryRefused, Assert.Throws<LuaException>(() => Lua.DoBytes(dumped, "=dumped")).Message);
        Assert.Contains(BinaryRefused, Assert.Throws<LuaException>(() => Lua.DoFile("dumped.lua")).Message);
        Assert.Contains(BinaryRefused, Fail("require 'dumped'"));
    }

    /// <summary>
    /// The reader row joins the pieces 'return ' and the number 3 into one chunk, which gives 3.
    /// The last three rows fail on purpose: select(2, ...) drops the nil or false, so the message
    /// becomes the first result.
    /// </summary>
    [Theory]
    [InlineData("return load('return 1 + 1')()", 2.0)]
    [InlineData("local parts, i = { 'return ', 3 }, 0 return load(function() i = i + 1 return parts[i] end)()", 3.0)]
    [InlineData("return load('return x', 'with env', 't', { x = 4 })()", 4.0)]
    [InlineData("return loadstring('return 5')()", 5.0)]
    [InlineData("return loadfile(plain)()", 6.0)]
    [InlineData("return dofile(plain)", 6.0)]
    [InlineData("package.path = folder .. '/?.lua' return require('plain')", 6.0)]
    [InlineData("return select(2, loadstring('x ='))", "[string \"x =\"]:1: unexpected symbol near '<eof>'")]
    [InlineData("return select(2, loadfile(folder .. '/none.lua'))", "cannot open {folder}/none.lua")]
    [InlineData("package.path = folder .. '/?.lua' return select(2, pcall(require, 'none'))", "\n\tno file '{folder}/none.lua'")]
    public void TextLoadsAsBefore(string chunk, object expected)
    {
        object? result = Eval(chunk);
        if (expected is string text)
        {
            // Attribute arguments must be constants, so the rows carry {folder} and the temporary
            // path is filled in here.
            Assert.Contains(text.Replace("{folder}", _folder), (string)result!);
        }
        else
        {
            Assert.Equal(expected, result);
        }
    }
}
