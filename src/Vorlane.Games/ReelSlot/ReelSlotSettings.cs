// Fixed values of the reel-slot module in one place, each with the reason for its value.
namespace Vorlane.Games.ReelSlot;

/// <summary>Constants of the reel-slot module.</summary>
public static class ReelSlotSettings
{
    /// <summary>Reel columns on the grid.</summary>
    public const int Columns = 5;

    /// <summary>Visible rows per column: the outer columns are one row shorter, so the grid reads as a diamond.</summary>
    public static readonly int[] RowsPerColumn = [3, 4, 4, 4, 3];

    /// <summary>Cells of the whole grid: the length of a full result.</summary>
    public const int CellCount = 18;

    /// <summary>The narrow-screen factor is measured against this width-to-height ratio (the design's 16:9).</summary>
    public const float DesignAspect = 1.7777778f;

    /// <summary>Trigger that restarts an effect's animation when the effect is shown again.</summary>
    public const string ReplayTrigger = "Replay";

    /// <summary>Index of the wildcard symbol that matches every symbol of a win line.</summary>
    public const int WildSymbol = 0;

    /// <summary>Entries per win line: one row per column.</summary>
    public const int LineLength = 5;

    /// <summary>Points of a drawn win line: both ends and the five cells.</summary>
    public const int LinePoints = 7;

    /// <summary>Error logged when the server answers one spin twice.</summary>
    public const string RepeatedResultError = "服务器多次返回结果";

    /// <summary>Error logged when clearing the pool meets an instance destroyed behind its back.</summary>
    public const string DestroyedInPoolError = "清空缓存池的时候遇到了已经被删除的节点，检查代码！！！";
}
