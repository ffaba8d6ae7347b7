// The data-source list's cells: asking the source, handing back, looping and jumping. Main thread.
namespace Vorlane.Engine;

public partial class RecyclingList
{
    /// <summary>
    /// Moves at once so that the cell of <paramref name="dataIndex"/> lies at <paramref name="scrollerOffset"/> of the
    /// view (0 its start, 1 its end), shifted by <paramref name="cellOffset"/> of the cell's length (with the spacing
    /// when <paramref name="useSpacing"/>); then calls <paramref name="jumpComplete"/>. A data index outside the list
    /// is logged as an error and nothing moves.
    /// </summary>
    public void JumpToDataIndex(int dataIndex, float scrollerOffset = 0, float cellOffset = 0, bool useSpacing = true, Action? jumpComplete = null)
    {
        if (dataIndex < 0 || dataIndex >= _dataCount)
        {
            EngineLog.Error($"List {SceneObject.Name}: no data index {dataIndex} to jump to (it has {_dataCount}).");
            return;
        }
        int cellIndex = _loop ? dataIndex + _dataCount : dataIndex;
        float length = GetCellLength(cellIndex) + (useSpacing ? Spacing : 0);
        float position = GetCellOffset(cellIndex) - (scrollerOffset * ViewLength) + (cellOffset * length);
        SetPosition(_loop ? position : Math.Clamp(position, 0, ScrollSize));
        try
        {
            jumpComplete?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"list {SceneObject.Name} jump callback");
        }
    }

    /// <summary>The cell on screen that shows <paramref name="dataIndex"/>; null when none does.</summary>
    public ListCell? GetCellViewAtDataIndex(int dataIndex)
    {
        foreach (var cell in ActiveCellViews)
        {
            if (cell.DataIndex == dataIndex)
            {
                return cell;
            }
        }
        return null;
    }

    /// <inheritdoc/>
    protected override float GetCellLength(int index)
    {
        if (Source == null || _dataCount == 0)
        {
            return 0;
        }
        try
        {
            return Math.Max(0, Source.GetCellSize(this, index % _dataCount));
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"list {SceneObject.Name} measuring cell {index}");
            return 0;
        }
    }

    /// <inheritdoc/>
    protected override RectTransform? ShowCell(int index)
    {
        if (Source == null || _dataCount == 0)
        {
            return null;
        }
        int dataIndex = index % _dataCount;
        var cell = Source.GetCellView(this, dataIndex, index);
        if (!EngineObject.IsLive(cell) || cell.RectTransform == null)
        {
            return null;
        }
        _recycled.Remove(cell);
        cell.DataIndex = dataIndex;
        cell.CellIndex = index;
        cell.IsShown = true;
        return cell.RectTransform;
    }

    /// <inheritdoc/>
    protected override void HideCell(int index, RectTransform cell)
    {
        var view = cell.SceneObject.GetComponent<ListCell>();
        if (view == null)
        {
            return;
        }
        CellViewWillRecycle?.Invoke(view);
        view.IsShown = false;
        if (EngineObject.IsLive(view))
        {
            view.SceneObject.SetActive(false);
            _recycled.Add(view);
        }
    }

    /// <inheritdoc/>
    protected override void BeforeWindow()
    {
        if (!_loop || _dataCount == 0)
        {
            return;
        }
        // Keep the view inside the middle round: past half a round either way, jump back by one round.
        float round = LoopLength();
        float middle = GetCellOffset(_dataCount);
        float position = ScrollPosition;
        if (round > 0 && position < middle - (round / 2))
        {
            ShiftContent(round);
        }
        else if (round > 0 && position > middle + (round / 2))
        {
            ShiftContent(-round);
        }
    }

    private float LoopLength() => GetCellOffset(_dataCount) - GetCellOffset(0);

    private void SetPosition(float position)
    {
        ScrollPosition = position;
        UpdateWindow(force: true);
    }
}
