// The data source that lets scripts drive a recycling list: it answers the list's questions from a count and
// one cell template (every cell the template's size) and hands every cell it gives out to a Lua fill callback;
// cells the list recycles can be told to a recycle callback. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A recycling list's data source for scripts.</summary>
public sealed class ScrollerController : Component, IRecyclingListSource
{
    [Field] public RecyclingList? myScroller;
    [Field] public CellView? cellView;
    public CellView? tempcell;
    [Field] public bool returnHigh;
    [Field] public int cellCount;
    public Action<Transform, int, int>? _handle;
    public Action<Transform>? _RecycleAction;

    public int GetNumberOfCells(RecyclingList list) => cellCount;

    public float GetCellSize(RecyclingList list, int dataIndex) =>
        cellView?.RectTransform is { } rect ? (returnHigh ? rect.Rect.Height : rect.Rect.Width) : 0;

    public ListCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        if (cellView == null)
        {
            return null;
        }
        var cell = (CellView)list.GetCellView(cellView);
        tempcell = cell;
        cell.SceneObject.SetActive(true);
        _handle?.Invoke(cell.Transform, dataIndex, cellIndex);
        return cell;
    }

    /// <summary>Serves <paramref name="count"/> cells and shows the list from its start.</summary>
    public void InitScroller(int count)
    {
        cellCount = count;
        var list = List();
        list.Source = this;
        list.ReloadData(0);
    }

    /// <summary>Serves <paramref name="count"/> cells, keeping the scroll position factor given.</summary>
    public void RefreshScroller(int count, float scrollPositionFactor)
    {
        cellCount = count;
        List().ReloadData(scrollPositionFactor);
    }

    public void ClearAll() => List().ClearAll();

    public void ClearActive() => List().ClearActive();

    public void ClearRecycled() => List().ClearRecycled();

    public void ToggleLoop() => List().ToggleLoop();

    /// <summary>Jumps at once to <paramref name="dataIndex"/>; cell spacing always counts, whatever <paramref name="useSpacing"/> says.</summary>
    public void JumpToDataIndex(int dataIndex, float scrollerOffset, float cellOffset, bool useSpacing) =>
        List().JumpToDataIndex(dataIndex, scrollerOffset, cellOffset, useSpacing: true);

    public void AddChangeItemListener(Action<Transform, int, int>? handle) => _handle = handle;

    /// <summary>Has the list tell every cell it recycles to <paramref name="RecycleAction"/>.</summary>
    public void AddRycycleAction(Action<Transform>? RecycleAction)
    {
        _RecycleAction = RecycleAction;
        List().CellViewWillRecycle = cell =>
        {
            if (_RecycleAction != null)
            {
                _RecycleAction(cell.Transform);
            }
        };
    }

    private RecyclingList List() => myScroller ?? throw new InvalidOperationException($"'{SceneObject.Name}' serves no list.");
}
