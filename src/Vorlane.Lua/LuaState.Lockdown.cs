// The state's own loaders: text only, so a precompiled chunk gets a Lua error instead of reaching the
// virtual machine. The script that installs them also takes away shell, exit and native-library access.
using Vorlane.Lua.Native;
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed unsafe partial class LuaState
{
    /// <summary>The error a refused precompiled chunk gets.</summary>
    public const string BinaryChunkRefused = "binary chunk refused: scripts load as text only";

    private static ReadOnlySpan<byte> TextMode => "t\0"u8;

    // LuaJIT's own words for a chunk of the wrong mode say nothing of what was wrong.
    private static ReadOnlySpan<byte> WrongModeText => "attempt to load chunk with wrong mode"u8;

    private void LockDown()
    {
        RunEmbedded("lockdown.lua", l =>
        {
            PushShimmed(l, LuaMethodGroup.Raw("load", LoadTextChunk));
            PushShimmed(l, LuaMethodGroup.Raw("loadfile", LoadTextFile));
            return 2;
        }, results: 0);
    }

    /// <summary>Compiles a chunk and leaves the function on the stack; false leaves the message instead.</summary>
    internal static bool Load(nint l, ReadOnlySpan<byte> chunk, string chunkName)
    {
        fixed (byte* p = chunk)
        fixed (byte* name = Utf8.Terminated(chunkName))
        fixed (byte* mode = TextMode)
        {
            return Loaded(l, luaL_loadbufferx(l, p, (nuint)chunk.Length, name, mode)) == 1;
        }
    }

    // (chunk, chunk name) -> function, or nil and the message.
    private static int LoadTextChunk(in LuaStack stack)
    {
        nuint length;
        byte* chunk = lua_tolstring(stack.L, 1, &length);
        if (chunk == null)
        {
            throw stack.Bad(1, "string");
        }
        string name = stack.ReadString(2) ?? "=(load)";
        fixed (byte* n = Utf8.Terminated(name))
        fixed (byte* mode = TextMode)
        {
            return LoadedOrNil(stack.L, luaL_loadbufferx(stack.L, chunk, length, n, mode));
        }
    }

    // (file name, or nil for standard input) -> function, or nil and the message.
    private static int LoadTextFile(in LuaStack stack)
    {
        string? name = stack.ReadString(1);
        fixed (byte* n = name is null ? null : Utf8.Terminated(name))
        fixed (byte* mode = TextMode)
        {
            return LoadedOrNil(stack.L, luaL_loadfilex(stack.L, n, mode));
        }
    }

    // 1 with the function on the stack, or 2 with nil and the message.
    private static int LoadedOrNil(nint l, int status)
    {
        if (Loaded(l, status) == 1)
        {
            return 1;
        }
        lua_pushnil(l);
        lua_insert(l, -2);
        return 2;
    }

    // 1 with the function on the stack, or 0 with the message (a refused binary chunk says so).
    private static int Loaded(nint l, int status)
    {
        if (status == LUA_OK)
        {
            return 1;
        }
        nuint length;
        byte* text = lua_tolstring(l, -1, &length);
        if (text != null && new ReadOnlySpan<byte>(text, (int)length).SequenceEqual(WrongModeText))
        {
            lua_pop(l, 1);
            fixed (byte* refused = Utf8.Terminated(BinaryChunkRefused))
            {
                lua_pushstring(l, refused);
            }
        }
        return 0;
    }
}
