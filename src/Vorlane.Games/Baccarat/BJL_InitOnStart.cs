// The baccarat lobby's table list, on its first frame: sized to the scripts' row count, filled from row 0, and
// the scripts told. Main thread.
using Vorlane.Engine;

namespace Vorlane.Games.Baccarat;

/// <summary>Sizes and fills the lobby list when it first runs and tells the scripts.</summary>
public sealed class BJL_InitOnStart : Component
{
    /// <summary>Told once the list is filled, and each time a cell is bound.</summary>
    public TableListHandler? callback { get; set; }

    /// <summary>The list's number of rows.</summary>
    [Field] public int totalCount { get; set; } = -1;

    protected override void Start()
    {
        if (GetComponent<PooledList>() is { } list)
        {
            list.TotalCount = totalCount;
            list.RefillCells(0);
        }
        callback?.Invoke();
    }
}
