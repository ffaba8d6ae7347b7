// A Lua value held in the registry on behalf of host code. Release frees the registry slot; a release from
// another thread (or from the finalizer) is queued and done on the main thread at the next collection.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public abstract class LuaRef : IDisposable
{
    private int _released;

    private protected LuaRef(LuaState state, int reference)
    {
        State = state;
        Reference = reference;
    }

    public LuaState State { get; }

    internal int Reference { get; }

    /// <summary>False once released or once its state was disposed.</summary>
    public bool IsAlive => Volatile.Read(ref _released) == 0 && !State.IsDisposed;

    /// <summary>Releases the reference (from any thread).</summary>
    public virtual void Dispose() => Release();

    /// <summary>Pushes the held value (nil once released).</summary>
    public void PushOnto(in LuaStack stack)
    {
        if (IsAlive)
        {
            lua_rawgeti(stack.L, LUA_REGISTRYINDEX, Reference);
        }
        else
        {
            lua_pushnil(stack.L);
        }
    }

    private protected void Release()
    {
        if (Interlocked.Exchange(ref _released, 1) == 1)
        {
            return;
        }
        GC.SuppressFinalize(this);
        State.Release(this);
    }

    ~LuaRef()
    {
        if (Interlocked.Exchange(ref _released, 1) == 0)
        {
            State.DeferRelease(this);
        }
    }
}
