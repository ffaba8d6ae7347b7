// The per-frame forwarder: calls the scripts' beat events "UpdateBeat", "LateUpdateBeat" and
// "FixedUpdateBeat" in their frame phases, and collects the reference releases queued off the main
// thread once per frame. The host's looper component drives it. Main thread.
using static Vorlane.Lua.Native.LuaNative;

namespace Vorlane.Lua;

public sealed class LuaBeatLoop
{
    private LuaState? _state;
    private LuaTableRef? _update;
    private LuaTableRef? _lateUpdate;
    private LuaTableRef? _fixedUpdate;

    public LuaBeatLoop(LuaState state)
    {
        _state = state;
    }

    /// <summary>The state driven, null once destroyed.</summary>
    public LuaState? State => _state;

    /// <summary>Takes the three beat tables; a missing one raises "Lua table {name} not exists".</summary>
    public void Start()
    {
        LuaState state = _state ?? throw new ObjectDisposedException(nameof(LuaBeatLoop));
        _update = Beat(state, "UpdateBeat");
        _lateUpdate = Beat(state, "LateUpdateBeat");
        _fixedUpdate = Beat(state, "FixedUpdateBeat");
    }

    /// <summary>Every frame: UpdateBeat(deltaTime, unscaledDeltaTime), then the deferred releases.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (Call(_update, deltaTime, unscaledDeltaTime, 2))
        {
            _state!.CollectReleases();
        }
    }

    /// <summary>Every frame after all updates: LateUpdateBeat().</summary>
    public void LateUpdate() => Call(_lateUpdate, 0, 0, 0);

    /// <summary>Every fixed step: FixedUpdateBeat(fixedDeltaTime).</summary>
    public void FixedUpdate(float fixedDeltaTime) => Call(_fixedUpdate, fixedDeltaTime, 0, 1);

    /// <summary>Drops the beat events and the state (nothing is touched once the state is closed).</summary>
    public void Destroy()
    {
        if (_state is { IsDisposed: false })
        {
            _update?.Dispose();
            _lateUpdate?.Dispose();
            _fixedUpdate?.Dispose();
        }
        _update = _lateUpdate = _fixedUpdate = null;
        _state = null;
    }

    private static LuaTableRef Beat(LuaState state, string name)
    {
        LuaTableRef? table = state.GetTable(name, warn: false);
        return table ?? throw new LuaException($"Lua table {name} not exists");
    }

    /// <summary>Calls a beat event; a Lua error is thrown as a LuaException with the script traceback.</summary>
    private bool Call(LuaTableRef? beat, double a, double b, int args)
    {
        LuaState? state = _state;
        if (beat is null || state is null || state.IsDisposed)
        {
            return false;
        }
        state.CheckUsable();
        nint l = state.Handle;
        int top = lua_gettop(l);
        int handler = state.PushTraceback(l);
        beat.PushOnto(new LuaStack(state, l));
        if (args >= 1)
        {
            lua_pushnumber(l, a);
        }
        if (args >= 2)
        {
            lua_pushnumber(l, b);
        }
        int status = lua_pcall(l, args, 0, handler);
        string? error = status == LUA_OK ? null : LuaState.PopText(l);
        lua_settop(l, top);
        if (error is not null)
        {
            throw LuaException.FromHandlerText(error);
        }
        return true;
    }
}
