// A piece of behaviour or data on a scene object, with its lifecycle: wake when added (or on first
// activation), enable/disable, start before the first update, per-frame calls, destroy. Main thread.
namespace Vorlane.Engine;

/// <summary>Base of every component. Override the lifecycle methods you need; the engine calls only those.</summary>
public abstract partial class Component : EngineObject
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private int _updateSlot = -1;
    private int _lateUpdateSlot = -1;
    private int _fixedUpdateSlot = -1;
    private int _guiSlot = -1;

    /// <summary>Creates the component; it becomes usable once added to an object.</summary>
    protected Component()
    {
        TypeInfo = ComponentTypeInfo.Of(GetType());
    }

    internal ComponentTypeInfo TypeInfo { get; }

    /// <summary>Whether this is the object's transform, which has no lifecycle of its own.</summary>
    internal virtual bool IsTransform => false;

    /// <summary>Set once the wake call ran.</summary>
    internal bool IsAwake { get; private set; }

    /// <summary>Set once the start call ran.</summary>
    internal bool IsStarted { get; private set; }

    /// <summary>True between the enable call and the disable call.</summary>
    internal bool IsEnabledNow { get; private set; }

    /// <summary>The object this component is on.</summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("The component is not on an object.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's rect transform, or null when it has a plain transform.</summary>
    public RectTransform? RectTransform => SceneObject.Transform as RectTransform;

    /// <summary>The object's name.</summary>
    public override string Name
    {
        get => _owner?.Name ?? "";
        set
        {
            if (_owner is not null)
            {
                _owner.Name = value;
            }
        }
    }

    /// <summary>The object's tag.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>Whether the component takes part in the frame; turning it off calls OnDisable, on calls OnEnable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (!IsAlive || _owner is null || !_owner.ActiveInHierarchy || !IsAwake)
            {
                return;
            }
            if (value)
            {
                Enable();
            }
            else
            {
                Disable();
            }
        }
    }

    /// <summary>Whether the component is alive, enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsAlive && _enabled && _owner is { ActiveInHierarchy: true };

    /// <summary>Called once, when the component is added to an active object or its object first becomes active.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the component's first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called every frame in the update phase.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Called every frame after the update phase, animators and routines.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Called on every fixed step.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Called in the immediate GUI pass of the drawing phase.</summary>
    protected internal virtual void OnGui()
    {
    }

    /// <summary>Called each time the component stops being enabled on an active object.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component or its object is destroyed (only if it ever woke).</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Called when the application is paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called when the object's rect transform changed size or pivot.</summary>
    protected internal virtual void OnDimensionsChanged()
    {
    }

    internal ref int SlotOf(CallKind kind)
    {
        switch (kind)
        {
            case CallKind.Update:
                return ref _updateSlot;
            case CallKind.LateUpdate:
                return ref _lateUpdateSlot;
            case CallKind.FixedUpdate:
                return ref _fixedUpdateSlot;
            case CallKind.Gui:
                return ref _guiSlot;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    internal void Attach(SceneObject owner, bool enabled)
    {
        _owner = owner;
        _enabled = enabled;
    }

    /// <summary>The object became active in the hierarchy (or this was added to an active object).</summary>
    internal void Activate()
    {
        if (!IsAwake)
        {
            IsAwake = true;
            Run(CallKind.Awake);
            if (!IsAlive || _owner is not { ActiveInHierarchy: true })
            {
                return;
            }
        }
        if (_enabled)
        {
            Enable();
        }
    }

    /// <summary>The object stops being active in the hierarchy: disable and end every routine.</summary>
    internal void Deactivate()
    {
        Disable();
        StopAllRoutines();
    }

    private void Enable()
    {
        if (IsEnabledNow)
        {
            return;
        }
        IsEnabledNow = true;
        Run(CallKind.OnEnable);
        if (!IsEnabledNow)
        {
            return;
        }
        if (IsStarted)
        {
            Engine.Calls.Add(this);
        }
        else
        {
            Engine.Calls.QueueStart(this);
        }
    }

    private void Disable()
    {
        if (!IsEnabledNow)
        {
            return;
        }
        IsEnabledNow = false;
        Engine.Calls.Remove(this);
        Run(CallKind.OnDisable);
    }

    /// <summary>Runs the start call if it is still due; true when the component should join the call lists.</summary>
    internal bool RunStart()
    {
        if (IsStarted || !IsAlive || !IsEnabledNow)
        {
            return false;
        }
        IsStarted = true;
        Run(CallKind.Start);
        return IsAlive && IsEnabledNow;
    }

    /// <summary>Tears the component down as part of its object's destruction; the object unlinks it.</summary>
    internal void TearDown()
    {
        if (!IsAlive)
        {
            return;
        }
        Disable();
        StopAllRoutines();
        CancelInvoke();
        if (IsAwake)
        {
            Run(CallKind.OnDestroy);
        }
        MarkDestroyed();
    }

    /// <summary>Removes the component from its object.</summary>
    private protected override void DestroyCore()
    {
        if (IsTransform)
        {
            EngineLog.Error($"The transform of '{Name}' cannot be removed; destroy the object instead.");
            return;
        }
        var owner = _owner;
        TearDown();
        owner?.Unlink(this);
    }

    /// <summary>Runs one lifecycle call; a failure is logged with the type and object and goes no further.</summary>
    internal void Run(CallKind kind)
    {
        try
        {
            switch (kind)
            {
                case CallKind.Update:
                    Update();
                    break;
                case CallKind.LateUpdate:
                    LateUpdate();
                    break;
                case CallKind.FixedUpdate:
                    FixedUpdate();
                    break;
                case CallKind.Gui:
                    OnGui();
                    break;
                case CallKind.Awake:
                    Awake();
                    break;
                case CallKind.OnEnable:
                    OnEnable();
                    break;
                case CallKind.Start:
                    Start();
                    break;
                case CallKind.OnDisable:
                    OnDisable();
                    break;
                case CallKind.OnDestroy:
                    OnDestroy();
                    break;
                case CallKind.Pause:
                    OnApplicationPause(true);
                    break;
                case CallKind.Resume:
                    OnApplicationPause(false);
                    break;
                case CallKind.DimensionsChanged:
                    OnDimensionsChanged();
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFailure(kind.ToString(), exception);
        }
    }

    /// <summary>Logs a failure of this component's code with its type and object name.</summary>
    internal void ReportFailure(string what, Exception exception) =>
        EngineLog.Exception(exception, $"{what} of {GetType().Name} on '{_owner?.Name}'");
}
