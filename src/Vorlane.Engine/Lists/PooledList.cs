// The template-source recycling list: for each item index that comes into view it takes a cell object from its
// cell source, parents it under the content, activates it and has its filler show the item; cells that leave go
// back to the source after being told "ScrollCellReturn". Refills from an item at the start or the end, refreshes
// the cells on screen, clears. Subclasses may change how cells are taken, filled and given back. Main thread.
namespace Vorlane.Engine;

/// <summary>A scroll list of cell objects lent by a cell source.</summary>
public class PooledList : ScrollingList
{
    /// <summary>The message a cell receives just before it goes back to the source.</summary>
    public const string ReturnMessageName = "ScrollCellReturn";

    private int _totalCount;
    private bool _isFilled;
    private float _measured;

    /// <summary>Number of items; negative counts as none.</summary>
    [Field("totalCount")]
    public int TotalCount
    {
        get => _totalCount;
        set => _totalCount = Math.Max(0, value);
    }

    /// <summary>Length of every cell along the list; 0 takes the length of the first cell the source gives.</summary>
    [Field("cellSize")]
    public float CellSize { get; set; }

    /// <summary>Where cells come from.</summary>
    public IListCellSource? Source { get; set; }

    /// <summary>What fills the cells; the "ScrollCellIndex" message when not set.</summary>
    public IListCellFiller? Filler { get; set; }

    /// <summary>The item indices on screen, in the order they stand.</summary>
    public IEnumerable<int> ShownIndices
    {
        get
        {
            foreach (var shown in Shown)
            {
                yield return shown.Index;
            }
        }
    }

    /// <inheritdoc/>
    protected override int CellCount => _isFilled ? _totalCount : 0;

    /// <summary>Shows the list again from item <paramref name="offset"/> at the start of the view.</summary>
    public void RefillCells(int offset = 0)
    {
        Fill();
        int index = Math.Clamp(offset, 0, Math.Max(0, _totalCount - 1));
        ScrollPosition = Math.Min(GetCellOffset(index) - PaddingStart, ScrollSize);
        UpdateWindow(force: true);
    }

    /// <summary>Shows the list again with item <c>TotalCount - 1 - offset</c> at the end of the view.</summary>
    public void RefillCellsFromEnd(int offset = 0)
    {
        Fill();
        int index = Math.Clamp(_totalCount - 1 - offset, 0, Math.Max(0, _totalCount - 1));
        float end = GetCellOffset(index) + GetCellLength(index) + (index == _totalCount - 1 ? PaddingEnd : 0);
        ScrollPosition = Math.Clamp(end - ViewLength, 0, ScrollSize);
        UpdateWindow(force: true);
    }

    /// <summary>Has the filler show every cell on screen again (by default each is sent "ScrollCellIndex").</summary>
    public void RefreshCells()
    {
        foreach (var shown in Shown)
        {
            SafeFill(shown.Cell, shown.Index, refresh: true);
        }
    }

    /// <summary>Gives every cell back and shows nothing until the next refill.</summary>
    public void ClearCells()
    {
        HideAll();
        _isFilled = false;
        LayOut();
    }

    /// <summary>Takes the cell object for item <paramref name="index"/>; by default from the source.</summary>
    protected virtual SceneObject? TakeCell(int index) => Source?.GetCell(index);

    /// <summary>Shows item <paramref name="index"/> in a cell just taken; by default through the filler (a refresh always goes to the filler).</summary>
    protected virtual void FillCell(RectTransform cell, int index) => (Filler ?? CellIndexMessage.Instance).ProvideData(cell, index);

    /// <summary>Gives a cell back: tells it "ScrollCellReturn", then hands it to the source.</summary>
    protected virtual void ReturnCell(RectTransform cell)
    {
        cell.SceneObject.SendMessage(ReturnMessageName);
        Source?.ReturnCell(cell);
    }

    /// <inheritdoc/>
    protected override float GetCellLength(int index) => _measured;

    /// <inheritdoc/>
    protected override RectTransform? ShowCell(int index)
    {
        var taken = TakeCell(index);
        if (!EngineObject.IsLive(taken) || taken.RectTransform == null)
        {
            return null;
        }
        return Bring(taken, index);
    }

    /// <inheritdoc/>
    protected override void HideCell(int index, RectTransform cell)
    {
        if (EngineObject.IsLive(cell))
        {
            ReturnCell(cell);
        }
    }

    private RectTransform? Bring(SceneObject taken, int index)
    {
        var cell = taken.RectTransform!;
        if (ScrollView?.Content is { } content)
        {
            Place(cell, index, content);
        }
        SafeFill(cell, index);
        return cell;
    }

    private void Fill()
    {
        HideAll();
        _isFilled = true;
        _measured = CellSize > 0 ? CellSize : Measure();
        LayOut();
    }

    // Without a set size, the first cell the source gives tells the length; it goes straight back to the source,
    // unfilled and untold.
    private float Measure()
    {
        if (_totalCount == 0 || TakeCell(0)?.RectTransform is not { } probe)
        {
            return 0;
        }
        float length = Vertical ? probe.Rect.Height : probe.Rect.Width;
        Source?.ReturnCell(probe);
        return length;
    }

    private void SafeFill(RectTransform cell, int index, bool refresh = false)
    {
        try
        {
            if (refresh)
            {
                (Filler ?? CellIndexMessage.Instance).ProvideData(cell, index);
            }
            else
            {
                FillCell(cell, index);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, $"list {SceneObject.Name} filling cell {index}");
        }
    }
}
