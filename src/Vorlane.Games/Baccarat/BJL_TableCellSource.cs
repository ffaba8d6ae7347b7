// Where the lobby's table list takes its cells: the baccarat cell-pool keeper, its pool made from the cell
// template on the first request (doubling when it runs low). Put it on the list's object. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Baccarat;

/// <summary>Lends the lobby list its table cells from the baccarat cell pools.</summary>
public sealed class BJL_TableCellSource : Component, IListCellSource
{
    private bool _poolMade;

    /// <summary>Bundle of the cell template.</summary>
    [Field] public string bundleName { get; set; } = "";

    /// <summary>Name of the cell template (and of its pool).</summary>
    [Field] public string templateName { get; set; } = "";

    /// <summary>Copies made up front.</summary>
    [Field] public int poolSize { get; set; } = 1;

    protected override void Awake()
    {
        if (GetComponent<PooledList>() is { } list)
        {
            list.Source = this;
        }
    }

    public SceneObject? GetCell(int index)
    {
        var keeper = BJL_ResourceManager.Instance;
        if (!_poolMade)
        {
            keeper.InitPool(bundleName, templateName, poolSize, PoolInflation.Double);
            _poolMade = true;
        }
        return keeper.GetObjectFromPool(bundleName, templateName, autoActive: true, autoCreate: 0);
    }

    public void ReturnCell(Transform cell) => BJL_ResourceManager.Instance.ReturnObjectToPool(cell.SceneObject);
}
