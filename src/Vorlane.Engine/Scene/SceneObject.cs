// An object in a scene: name, tag, layer, active flag, its transform and its components in
// order. Owns activation (wake/enable/disable down the hierarchy) and destruction. Main thread.
namespace Vorlane.Engine;

/// <summary>A node of the scene with a transform and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private Transform _transform;
    private Scene? _scene;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private bool _destroying;
    private int _layer;

    /// <summary>Creates an active object at the root of the active scene.</summary>
    public SceneObject(string name = "New Object", bool withRectTransform = false)
    {
        Name = name;
        _transform = withRectTransform ? new RectTransform() : new Transform();
        _transform.Attach(this, true);
        _components.Add(_transform);
        JoinRoots(null);
    }

    /// <summary>Creates an object under <paramref name="parent"/> with a clean local placement.</summary>
    public SceneObject(string name, Transform? parent, bool withRectTransform = false)
        : this(name, withRectTransform)
    {
        if (parent is not null)
        {
            _transform.SetParent(parent, keepWorldPlacement: false);
        }
    }

    /// <summary>The object's tag; "Untagged" unless set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The object's layer, 0–31.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < Layers.Count ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Tool visibility flags (recorded only).</summary>
    public HideFlags HideFlags { get; set; }

    /// <summary>The transform (a <see cref="RectTransform"/> for UI objects).</summary>
    public Transform Transform => _transform;

    /// <summary>The rect transform, or null for a plain transform.</summary>
    public RectTransform? RectTransform => _transform as RectTransform;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether this and every ancestor is active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy && IsAlive;

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene? Scene => _transform.Root.SceneObject._scene;

    /// <summary>The components in order; the transform is first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Sets the own active flag; components below wake, enable or disable as the hierarchy state changes.</summary>
    public void SetActive(bool active)
    {
        if (!IsAlive || _activeSelf == active)
        {
            return;
        }
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Moves the object's root into the kept set, so it survives single scene loads.</summary>
    public void KeepAcrossSceneLoads()
    {
        var root = _transform.Root.SceneObject;
        if (!root.IsAlive)
        {
            return;
        }
        root.LeaveRoots();
        root.JoinRoots(SceneLoader.KeptScene);
    }

    internal void RefreshActiveInHierarchy()
    {
        var parent = _transform.Parent;
        SetHierarchyActive(_activeSelf && (parent is null || parent.SceneObject._activeInHierarchy));
    }

    private void SetHierarchyActive(bool active)
    {
        if (active == _activeInHierarchy || _destroying)
        {
            return;
        }
        _activeInHierarchy = active;
        foreach (var component in _components.ToArray())
        {
            if (_activeInHierarchy != active || !IsAlive)
            {
                return; // a callback changed the state again; that change already did the work
            }
            if (component.IsTransform || !component.IsAlive)
            {
                continue;
            }
            if (active)
            {
                component.Activate();
            }
            else
            {
                component.Deactivate();
            }
        }
        foreach (var child in _transform.Children.ToArray())
        {
            var childObject = child.SceneObject;
            childObject.SetHierarchyActive(_activeInHierarchy && childObject._activeSelf);
        }
    }

    /// <summary>Adds a component of type T; it wakes at once when the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var info = ComponentTypeInfo.Of(typeof(T));
        info.Factory ??= ComponentBatch<T>.Take;
        var component = ComponentBatch<T>.Take();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds a component of a registered (or earlier added) type; null with a logged error otherwise.</summary>
    public Component? AddComponent(Type type)
    {
        var factory = ComponentTypes.FactoryFor(type);
        if (factory is null)
        {
            EngineLog.Error($"Cannot add {type.FullName} to '{Name}': the type is not registered.");
            return null;
        }
        var component = factory();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds a component by its registered type name; null with a logged error when unknown.</summary>
    public Component? AddComponent(string typeName)
    {
        if (typeName is "RectTransform" or "Vorlane.Engine.RectTransform")
        {
            return EnsureRectTransform();
        }
        var type = ComponentTypes.Find(typeName);
        if (type is null)
        {
            EngineLog.Error($"Cannot add '{typeName}' to '{Name}': no component type of that name.");
            return null;
        }
        return AddComponent(type);
    }

    /// <summary>Turns the transform into a rect transform (keeping placement, parent and children) and returns it.</summary>
    public RectTransform EnsureRectTransform()
    {
        if (_transform is RectTransform rect)
        {
            return rect;
        }
        var old = _transform;
        rect = new RectTransform();
        rect.Attach(this, true);
        _transform = rect;
        _components[0] = rect;
        rect.ReplaceFrom(old);
        old.TearDown();
        return rect;
    }

    internal void AttachComponent(Component component)
    {
        if (!IsAlive)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        }
        component.Attach(this, true);
        _components.Add(component);
        if (_activeInHierarchy)
        {
            component.Activate();
        }
    }

    /// <summary>Removes (destroys at once) the first component of type T; false when there is none.</summary>
    public bool RemoveComponent<T>()
        where T : Component
    {
        var component = GetComponent<T>();
        if (component is null || component.IsTransform)
        {
            return false;
        }
        DestroyNow(component);
        return true;
    }

    /// <summary>Removes (destroys at once) the first component with that type name; false when there is none.</summary>
    public bool RemoveComponent(string typeName)
    {
        var component = GetComponent(typeName);
        if (component is null || component.IsTransform)
        {
            return false;
        }
        DestroyNow(component);
        return true;
    }

    internal void Unlink(Component component) => _components.Remove(component);

    internal Component[] ComponentsSnapshot() => _components.ToArray();

    private protected override void DestroyCore()
    {
        if (_destroying)
        {
            return;
        }
        var parent = _transform.Parent;
        TearDownTree();
        if (parent is null)
        {
            LeaveRoots();
        }
        else
        {
            _transform.DetachFromParent();
        }
    }

    private void TearDownTree()
    {
        if (_destroying || !IsAlive)
        {
            return;
        }
        _destroying = true;
        foreach (var component in _components.ToArray())
        {
            if (!component.IsTransform)
            {
                component.TearDown();
            }
        }
        foreach (var child in _transform.Children.ToArray())
        {
            child.SceneObject.TearDownTree();
        }
        _transform.TearDown();
        _activeInHierarchy = false;
        MarkDestroyed();
    }

    internal void JoinRoots(Scene? scene)
    {
        _scene = scene ?? SceneLoader.ActiveScene;
        _scene.Roots.Add(this);
    }

    internal void LeaveRoots()
    {
        _scene?.Roots.Remove(this);
        _scene = null;
    }

    internal int RootIndex() => _scene?.Roots.IndexOf(this) ?? -1;

    internal void MoveRoot(int index)
    {
        if (_scene is null)
        {
            return;
        }
        _scene.Roots.Remove(this);
        _scene.Roots.Insert(Math.Clamp(index, 0, _scene.Roots.Count), this);
    }
}
