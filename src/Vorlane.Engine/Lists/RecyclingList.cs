// The data-source recycling list: asks its source for the count, each cell's size and a cell per index in view;
// cells that leave the view wait, inactive, to be handed out again for any index (a will-recycle handler is told
// first). Reloads at a scroll-position factor, jumps to a data index, and can loop (the data repeated three times,
// the content kept in the middle round). Main thread.
namespace Vorlane.Engine;

/// <summary>A scroll list that shows any number of entries with only the cells in view.</summary>
public partial class RecyclingList : ScrollingList
{
    private readonly List<ListCell> _recycled = [];
    private int _dataCount;
    private bool _loop;

    /// <summary>The code that owns the data; nothing is shown without it.</summary>
    public IRecyclingListSource? Source { get; set; }

    /// <summary>Told about each cell just before it leaves the view to wait for reuse; scripts may replace it.</summary>
    public Action<ListCell>? CellViewWillRecycle { get; set; }

    /// <summary>Number of data entries as of the last reload.</summary>
    public int NumberOfCells => _dataCount;

    /// <summary>Cells made from templates so far (reused cells are not counted again).</summary>
    public int CreatedCellCount { get; private set; }

    /// <summary>Cells waiting for reuse.</summary>
    public IReadOnlyList<ListCell> RecycledCells => _recycled;

    /// <summary>Whether the list wraps around: after the last entry comes the first again.</summary>
    [Field("loop")]
    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop != value)
            {
                _loop = value;
                if (IsAwake)
                {
                    ReloadData();
                }
            }
        }
    }

    /// <summary>The cells on screen, in the order they stand.</summary>
    public IEnumerable<ListCell> ActiveCellViews
    {
        get
        {
            foreach (var shown in Shown)
            {
                if (shown.Cell.SceneObject.GetComponent<ListCell>() is { } cell)
                {
                    yield return cell;
                }
            }
        }
    }

    /// <inheritdoc/>
    protected override int CellCount => _loop ? _dataCount * 3 : _dataCount;

    /// <summary>Switches looping on or off.</summary>
    public void ToggleLoop() => Loop = !Loop;

    /// <summary>
    /// Hands out a cell of <paramref name="template"/>, active so that its children can be filled: one waiting for
    /// reuse when there is one, else a new copy.
    /// </summary>
    public ListCell GetCellView(ListCell template)
    {
        ArgumentNullException.ThrowIfNull(template);
        string key = template.ReuseKey;
        for (int i = _recycled.Count - 1; i >= 0; i--)
        {
            var waiting = _recycled[i];
            if (!EngineObject.IsLive(waiting))
            {
                _recycled.RemoveAt(i);
                continue;
            }
            if (waiting.ReuseKey == key)
            {
                _recycled.RemoveAt(i);
                waiting.SceneObject.SetActive(true);
                return waiting;
            }
        }
        var parent = ScrollView?.Content ?? Transform;
        var copy = SceneObject.Instantiate(template.SceneObject, parent);
        var cell = copy.GetComponent<ListCell>()!;
        if (string.IsNullOrEmpty(cell.CellIdentifier))
        {
            cell.CellIdentifier = key;
        }
        CreatedCellCount++;
        copy.SetActive(true);
        return cell;
    }

    /// <summary>Reads the count and sizes again and shows the list at <paramref name="scrollPositionFactor"/> (0 start, 1 end).</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        _dataCount = 0;
        if (Source != null)
        {
            try
            {
                _dataCount = Math.Max(0, Source.GetNumberOfCells(this));
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, $"list {SceneObject.Name} counting cells");
            }
        }
        LayOut();
        float factor = float.IsFinite(scrollPositionFactor) ? Math.Clamp(scrollPositionFactor, 0f, 1f) : 0f;
        float position = _loop ? GetCellOffset(_dataCount) + (factor * LoopLength()) : factor * ScrollSize;
        SetPosition(position);
    }

    /// <summary>Gives every cell on screen the chance to show its data again.</summary>
    public void RefreshActiveCellViews()
    {
        foreach (var cell in ActiveCellViews)
        {
            cell.RefreshCellView();
        }
    }

    /// <summary>Hands back the cells on screen and destroys the waiting ones.</summary>
    public void ClearAll()
    {
        ClearActive();
        ClearRecycled();
    }

    /// <summary>Hands back every cell on screen; they wait for reuse.</summary>
    public void ClearActive() => HideAll();

    /// <summary>Destroys the cells waiting for reuse.</summary>
    public void ClearRecycled()
    {
        foreach (var cell in _recycled)
        {
            EngineObject.Destroy(cell.SceneObject);
        }
        _recycled.Clear();
    }
}
