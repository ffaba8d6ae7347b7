// A cell of a data-source recycling list: the component on the cell template that the list hands out, reuses and
// tells which data it shows. Main thread.
namespace Vorlane.Engine;

/// <summary>A reusable cell of a <see cref="RecyclingList"/>.</summary>
public class ListCell : Component
{
    /// <summary>Cells made from templates with the same identifier are reused for each other; empty uses the template's name.</summary>
    [Field("cellIdentifier")]
    public string CellIdentifier { get; set; } = "";

    /// <summary>The data index the cell shows now.</summary>
    public int DataIndex { get; internal set; } = -1;

    /// <summary>The cell index the cell stands at (with looping, the data index plus a multiple of the count).</summary>
    public int CellIndex { get; internal set; } = -1;

    /// <summary>Whether the cell is on screen (false while it waits for reuse).</summary>
    public bool IsShown { get; internal set; }

    /// <summary>Called by <see cref="RecyclingList.RefreshActiveCellViews"/>: shows the data again.</summary>
    public virtual void RefreshCellView()
    {
    }

    /// <summary>The key under which the cell waits for reuse.</summary>
    internal string ReuseKey => string.IsNullOrEmpty(CellIdentifier) ? SceneObject.Name : CellIdentifier;
}
