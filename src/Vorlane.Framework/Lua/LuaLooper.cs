// The per-frame looper component on the main object: forwards the frame update, late update and fixed
// step to the scripts' beats. Main thread, in the engine's update, late-update and fixed-step phases.
using Vorlane.Engine;
using Vorlane.Lua;

namespace Vorlane;

/// <summary>Forwards the frame phases to the scripts' UpdateBeat, LateUpdateBeat and FixedUpdateBeat.</summary>
public sealed class LuaLooper : Component
{
    private LuaBeatLoop? _beats;

    /// <summary>The state driven; null once stopped.</summary>
    public LuaState? luaState => _beats?.State;

    /// <summary>Sets the state the looper drives.</summary>
    public void Drive(LuaState state) => _beats = new LuaBeatLoop(state);

    /// <summary>Stops forwarding: drops the beat events and the state.</summary>
    public void StopLooping()
    {
        _beats?.Destroy();
        _beats = null;
    }

    protected override void Start()
    {
        try
        {
            _beats?.Start();
        }
        catch (LuaException)
        {
            // A missing beat table: the looper goes away and the error reaches the engine log.
            StopLooping();
            Destroy(this);
            throw;
        }
    }

    protected override void Update() => _beats?.Update(Time.DeltaTime, Time.UnscaledDeltaTime);

    protected override void LateUpdate() => _beats?.LateUpdate();

    protected override void FixedUpdate() => _beats?.FixedUpdate(Time.FixedStep);

    protected override void OnDestroy() => StopLooping();
}
