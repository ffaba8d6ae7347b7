// Where the baccarat lobby's pooled list on the same object takes its table cells: copies of a template from a
// bundle, lent by the baccarat cell-pool keeper (its pool made on the first request, growing by the number in
// use). Refreshing the list tells each cell its row through "ScrollCellIndex". Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>Lends the baccarat lobby list its table cells.</summary>
public sealed class TableCellSource : Component, IListCellSource
{
    [Field] public string bundleName = "";
    [Field] public string prefabName = "";
    [Field] public int poolSize = 5;

    private bool _poolMade;

    protected override void Awake()
    {
        if (GetComponent<PooledList>() is { } list)
        {
            list.Source ??= this;
        }
    }

    public SceneObject? GetCell(int index)
    {
        if (!_poolMade)
        {
            BJL_ResourceManager.Instance.InitPool(bundleName, prefabName, poolSize, PoolInflation.Double);
            _poolMade = true;
        }
        return BJL_ResourceManager.Instance.GetObjectFromPool(bundleName, prefabName, true, 0);
    }

    public void ReturnCell(Transform cell) => BJL_ResourceManager.Instance.ReturnObjectToPool(cell.SceneObject);
}
