// The hall's pooled list: cells come from the hall's cell-pool keeper out of the asset bundle it names; the
// scripts fill new cells through a fill listener, hear returned cells through a return listener, and find the
// cell last made for an item in a map shared by every list of this kind. Main thread.
using Vorlane.Engine;

namespace Vorlane;

/// <summary>A pooled list whose cells come from bundle templates and are filled by scripts.</summary>
public class HallPooledList : PooledList
{
    /// <summary>The cell last made for each item index, by every hall list of the process.</summary>
    public static Dictionary<int, RectTransform> rectDic { get; set; } = [];
}
