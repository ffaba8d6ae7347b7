// The hall's pooled list: cells come from the hall's cell-pool keeper out of the asset bundle it names; the
// scripts fill new cells through a fill listener, hear returned cells through a return listener, and find the
// cell last made for an item in a map shared by every list of this kind. Main thread.
using System.Globalization;
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A pooled list whose cells come from bundle templates and are filled by scripts.</summary>
public sealed class HallPooledList : PooledList
{
    /// <summary>The cell last made for each item index, by every hall list of the process.</summary>
    public static Dictionary<int, RectTransform> rectDic { get; set; } = [];

    /// <summary>The asset bundle of the cell template.</summary>
    [Field] public string BundleName = "prefab";

    private Action<Transform, int>? _fill;
    private Action<Transform, int>? _return;

    /// <summary>Sets the listener that fills each new cell, told (cell, item index).</summary>
    public void AddChangeItemListener(Action<Transform, int>? handle) => _fill = handle;

    /// <summary>Sets the listener told (cell, item index read from the cell's name) as a cell goes back to the pool.</summary>
    public void ToPoolItemListenner(Action<Transform, int>? handle) => _return = handle;

    /// <summary>Forgets the cell made for item <paramref name="key"/>.</summary>
    public void DeleteDicItem(int key) => rectDic.Remove(key);

    /// <summary>Destroys the hall's cell-pool keeper with every pool; a list without a cell source fails.</summary>
    public void DelectPool()
    {
        if (Source is not HallCellSource source)
        {
            throw new InvalidOperationException($"The list '{SceneObject.Name}' has no cell source.");
        }
        source.DelectPool();
    }

    protected override void FillCell(RectTransform cell, int index)
    {
        rectDic[index] = cell;
        _fill?.Invoke(cell, index);
    }

    protected override void ReturnCell(RectTransform cell)
    {
        _return?.Invoke(cell, int.Parse(cell.SceneObject.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        // A cell back in the pool may soon show another item: an entry still pointing at it would mislead.
        foreach (var (key, made) in rectDic)
        {
            if (made == cell)
            {
                rectDic.Remove(key);
                break;
            }
        }
        base.ReturnCell(cell);
    }
}
