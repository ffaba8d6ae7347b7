// Where a pooled list takes its cell objects from and gives them back to (normally a cell pool). Main thread.
namespace Vorlane.Engine;

/// <summary>Hands cell objects to a <see cref="PooledList"/> and takes them back.</summary>
public interface IListCellSource
{
    /// <summary>A cell object for item <paramref name="index"/>; null when there is none to give.</summary>
    SceneObject? GetCell(int index);

    /// <summary>Takes back a cell that left the view.</summary>
    void ReturnCell(Transform cell);
}
