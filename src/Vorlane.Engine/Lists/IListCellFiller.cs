// What fills a pooled list's cells with their item's data. Main thread.
namespace Vorlane.Engine;

/// <summary>Shows item <c>index</c>'s data in a cell of a <see cref="PooledList"/>.</summary>
public interface IListCellFiller
{
    /// <summary>Fills <paramref name="cell"/> for item <paramref name="index"/>.</summary>
    void ProvideData(Transform cell, int index);
}
