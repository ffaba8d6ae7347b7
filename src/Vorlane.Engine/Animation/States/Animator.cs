// Plays a state machine on its object's tree: parameters set by name, states played by name, the state of each
// layer read back. Stepped in the frame's animation phase while enabled. Bad names are logged with the object and
// the name, and nothing changes. Main thread.
namespace Vorlane.Engine;

/// <summary>Plays a <see cref="Engine.StateMachine"/> on the object it sits on.</summary>
public sealed partial class Animator : Component, IAnimationStep
{
    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal);
    private StateMachine? _machine;
    private AnimatorLayer[] _layers = [];
    private bool _bound;

    /// <summary>The machine played; setting another starts it over with its parameters' starting values.</summary>
    [Field("stateMachine")]
    public StateMachine? StateMachine
    {
        get => _machine;
        set
        {
            if (!ReferenceEquals(_machine, value))
            {
                _machine = value;
                _bound = false;
            }
        }
    }

    /// <summary>Playing speed of every layer; a negative speed plays backwards.</summary>
    [Field("speed")]
    public float Speed { get; set; } = 1f;

    /// <summary>Whether the animator runs on real time instead of game time.</summary>
    [Field("unscaledTime")]
    public bool UnscaledTime { get; set; }

    /// <summary>Whether states and parameters survive the animator being disabled; by default it starts over in the default states.</summary>
    [Field("keepStateOnDisable")]
    public bool KeepStateOnDisable { get; set; }

    /// <summary>While set the states hold their time (set it with <see cref="SetNormalizedTime"/>); poses and listeners still run.</summary>
    public bool Paused { get; set; }

    /// <summary>Number of layers of the machine.</summary>
    public int LayerCount => Bind() ? _layers.Length : 0;

    /// <summary>The machine's parameters; empty without a machine.</summary>
    public IReadOnlyList<MachineParameter> Parameters => _machine?.Parameters ?? [];

    /// <summary>Sets a bool (or trigger) parameter.</summary>
    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1f : 0f);

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => Set(name, ParameterKind.Int, value);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1f);

    /// <summary>Clears a trigger that no transition took.</summary>
    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0f);

    /// <summary>A bool (or trigger) parameter; false when unknown (logged).</summary>
    public bool GetBool(string name) => Get(name, ParameterKind.Bool) != 0f;

    /// <summary>An int parameter; 0 when unknown (logged).</summary>
    public int GetInteger(string name) => (int)Get(name, ParameterKind.Int);

    /// <summary>A float parameter; 0 when unknown (logged).</summary>
    public float GetFloat(string name) => Get(name, ParameterKind.Float);

    /// <summary>Whether the machine has a parameter of that name.</summary>
    public bool HasParameter(string name) => _machine?.FindParameter(name) is not null;

    /// <summary>
    /// Plays state <paramref name="name"/> from the next step on: on <paramref name="layer"/>, or with -1 on the
    /// first layer that has it, at <paramref name="normalizedTime"/> (NaN: from the start, or on from where it is
    /// when it already plays).
    /// </summary>
    public void Play(string name, int layer = -1, float normalizedTime = float.NaN)
    {
        if (!Bind(report: $"state '{name}' is not played"))
        {
            return;
        }
        for (int i = 0; i < _layers.Length; i++)
        {
            if ((layer == -1 || layer == i) && _layers[i].Description.Find(name) is { } state)
            {
                _layers[i].Pending = (state, normalizedTime);
                return;
            }
        }
        EngineLog.Error(layer == -1 || (uint)layer < _layers.Length
            ? $"Animator on '{Name}': no state '{name}'" + (layer == -1 ? "" : $" in layer {layer}")
            : $"Animator on '{Name}': no layer {layer} (state '{name}' is not played)");
    }

    /// <summary>Moves the playing (or requested) state of a layer to a normalized time, without firing its events.</summary>
    public void SetNormalizedTime(float normalizedTime, int layer = 0)
    {
        if (LayerOf(layer, "its time is not set") is not { } player)
        {
            return;
        }
        if (player.Pending is { } pending)
        {
            player.Pending = (pending.State, normalizedTime);
        }
        else if (player.Current is { } state)
        {
            player.Time = state.Loop ? normalizedTime * state.Length : Math.Max(0f, normalizedTime * state.Length);
        }
    }

    /// <summary>The state a layer plays and how far; <see cref="StateProgress.None"/> when nothing plays (a bad layer is logged).</summary>
    public StateProgress GetCurrentState(int layer = 0) =>
        LayerOf(layer, "has no state to read") is { Current: not null } player ? ProgressOf(player) : StateProgress.None;

    /// <summary>Whether a layer has a state of that name.</summary>
    public bool HasState(int layer, string name) => Bind() && (uint)layer < _layers.Length && _layers[layer].Description.Find(name) is not null;

    /// <summary>The index of the layer of that name, or -1.</summary>
    public int GetLayerIndex(string name) => Bind() ? Array.FindIndex(_layers, l => l.Description.Name == name) : -1;

    /// <summary>Every listener this animator made for its states, of type T, in layer and state order.</summary>
    public List<T> GetListeners<T>()
        where T : StateListener
    {
        var found = new List<T>();
        if (!Bind())
        {
            return found;
        }
        foreach (var layer in _layers)
        {
            foreach (var state in layer.Description.States)
            {
                found.AddRange(layer.Listeners[state].OfType<T>());
            }
        }
        return found;
    }

    /// <summary>Starts every layer over in its default state, with the parameters back at their starting values and new listeners.</summary>
    public void Rebind() => _bound = false;

    /// <inheritdoc/>
    protected internal override void OnEnable() => AnimationSystem.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        AnimationSystem.Remove(this);
        if (!KeepStateOnDisable && _bound)
        {
            StartOver();
        }
    }

    private void Set(string name, ParameterKind kind, float value)
    {
        if (Check(name, kind, "is not set"))
        {
            _values[name] = value;
        }
    }

    private float Get(string name, ParameterKind kind) => Check(name, kind, "is not read") ? _values[name] : 0f;

    // Bools and triggers are both flags, so either setter works on either; numbers must match their kind.
    private bool Check(string name, ParameterKind kind, string consequence)
    {
        if (!Bind(report: $"parameter '{name}' {consequence}"))
        {
            return false;
        }
        var parameter = _machine!.FindParameter(name);
        if (parameter is null)
        {
            EngineLog.Error($"Animator on '{Name}': no parameter '{name}' ({_machine.Name})");
            return false;
        }
        bool flag = kind is ParameterKind.Bool or ParameterKind.Trigger;
        bool isFlag = parameter.Kind is ParameterKind.Bool or ParameterKind.Trigger;
        if (flag != isFlag || (!flag && parameter.Kind != kind))
        {
            EngineLog.Error($"Animator on '{Name}': parameter '{name}' is a {parameter.Kind}, not a {kind}");
            return false;
        }
        return true;
    }

    private AnimatorLayer? LayerOf(int layer, string consequence)
    {
        if (!Bind(report: $"layer {layer} {consequence}"))
        {
            return null;
        }
        if ((uint)layer >= _layers.Length)
        {
            EngineLog.Error($"Animator on '{Name}': no layer {layer}");
            return null;
        }
        return _layers[layer];
    }
}
