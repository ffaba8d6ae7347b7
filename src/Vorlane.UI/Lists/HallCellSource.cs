// Where a hall pooled list on the same object takes its cells: copies of a template from the list's bundle, lent
// by the hall's cell-pool keeper (its pool made on request, growing by the number in use). Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Lends a hall list its cells from the hall's pools.</summary>
public sealed class HallCellSource : Component, IListCellSource
{
    /// <summary>The cell template's asset name, also the pool's name.</summary>
    [Field] public string prefabName = "";

    /// <summary>Copies made when the pool is made.</summary>
    [Field] public int poolSize = 1;

    private HallPooledList? _list;
    private ResourceItem? _asked;

    /// <summary>Whether the pool was asked for.</summary>
    public bool IsPoolMade { get; private set; }

    protected override void Awake()
    {
        _list = GetComponent<HallPooledList>();
        if (_list != null)
        {
            _list.Source ??= this;
        }
    }

    public SceneObject? GetCell(int index)
    {
        string bundle = _list?.BundleName ?? "prefab";
        var keeper = ResourceItem.Instance;
        // The pool is asked for once per keeper: a keeper deleted since starts over, and a template that cannot be
        // loaded is reported once, not on every request.
        if (_asked != keeper)
        {
            _asked = keeper;
            keeper.InitPool(bundle, prefabName, poolSize, PoolInflation.Double);
            IsPoolMade = true;
        }
        return keeper.GetObjectFromPool(bundle, prefabName, true, 0);
    }

    public void ReturnCell(Transform cell) => ResourceItem.Instance.ReturnObjectToPool(cell.SceneObject);

    /// <summary>Destroys the hall's cell-pool keeper.</summary>
    public void DelectPool() => ResourceItem.Instance.DelectPoolItem();
}
