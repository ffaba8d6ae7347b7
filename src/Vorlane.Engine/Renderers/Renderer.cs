// Base of everything drawn in the world through cameras: materials (shared, or the renderer's own copy made on
// first ask), sorting layer and order, and the per-frame geometry it hands to the world drawing. Main thread;
// registered with the world drawing while enabled.
namespace Vorlane.Engine;

/// <summary>Draws its object in the world with one or more materials.</summary>
public abstract partial class Renderer : Component
{
    private Material?[] _materials = [null];
    private bool[] _ownsMaterial = [false];
    private string _sortingLayerName = SortingLayers.DefaultName;

    /// <summary>The first material, shared with whoever else holds it.</summary>
    [Field("sharedMaterial")]
    public Material? SharedMaterial
    {
        get => Live(_materials[0]);
        set => SetShared(0, value);
    }

    /// <summary>
    /// The renderer's own first material: on first ask a copy of the shared one is made and put in its place, so
    /// changing it changes only this renderer. Null when there is no material. Setting it makes it the renderer's own.
    /// </summary>
    public Material? Material
    {
        get => Instance(0);
        set
        {
            SetShared(0, value);
            _ownsMaterial[0] = value is not null;
        }
    }

    /// <summary>All materials, shared (a copy of the list).</summary>
    public Material?[] SharedMaterials
    {
        get => Array.ConvertAll(_materials, Live);
        set
        {
            var given = value is { Length: > 0 } ? value : [null];
            _materials = (Material?[])given.Clone();
            _ownsMaterial = new bool[_materials.Length];
        }
    }

    /// <summary>All materials, each made the renderer's own as <see cref="Material"/> does (a copy of the list).</summary>
    public Material?[] Materials
    {
        get
        {
            var result = new Material?[_materials.Length];
            for (int i = 0; i < result.Length; i++)
            {
                result[i] = Instance(i);
            }
            return result;
        }
        set
        {
            SharedMaterials = value;
            for (int i = 0; i < _materials.Length; i++)
            {
                _ownsMaterial[i] = _materials[i] is not null;
            }
        }
    }

    /// <summary>Name of the sorting layer; unknown names sort as "Default".</summary>
    [Field("sortingLayerName")]
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.DefaultName : value;
    }

    /// <summary>Order within the sorting layer; higher draws later (on top).</summary>
    [Field("sortingOrder")]
    public int SortingOrder { get; set; }

    /// <summary>Position of the sorting layer in the drawing order.</summary>
    public int SortingLayerOrder => SortingLayers.OrderOf(_sortingLayerName);

    /// <summary>Whether the renderer's own copy of material <paramref name="index"/> was made (or given).</summary>
    public bool HasOwnMaterial(int index = 0) => index >= 0 && index < _ownsMaterial.Length && _ownsMaterial[index];

    /// <inheritdoc/>
    protected internal override void OnEnable() => WorldRendering.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => WorldRendering.Unregister(this);

    private Material? Instance(int index)
    {
        var shared = Live(_materials[index]);
        if (shared is null || _ownsMaterial[index])
        {
            return shared;
        }
        var copy = new Material(shared) { Name = $"{shared.Name} (Instance)" };
        _materials[index] = copy;
        _ownsMaterial[index] = true;
        return copy;
    }

    private void SetShared(int index, Material? value)
    {
        _materials[index] = value;
        _ownsMaterial[index] = false;
    }

    private static Material? Live(Material? material) => EngineObject.IsLive(material) ? material : null;
}
