// What a data-source recycling list asks of the code that owns the data. Main thread.
namespace Vorlane.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> how many cells there are, how long each is, and fills them.</summary>
public interface IRecyclingListSource
{
    /// <summary>Number of data entries.</summary>
    int GetNumberOfCells(RecyclingList list);

    /// <summary>Length of the cell of <paramref name="dataIndex"/> along the list (height when vertical).</summary>
    float GetCellSize(RecyclingList list, int dataIndex);

    /// <summary>A cell showing <paramref name="dataIndex"/> at <paramref name="cellIndex"/>, normally from <see cref="RecyclingList.GetCellView"/>.</summary>
    ListCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
