// One thing a camera draws, with what it is sorted by; plain data.
namespace Vorlane.Engine;

/// <summary>A renderer or a camera/world canvas in a camera's drawing order.</summary>
public readonly record struct WorldDrawItem(Renderer? Renderer, Canvas? Canvas, int SortingLayer, int SortingOrder, float Depth, int Sequence)
{
    /// <summary>Sorting layer, then sorting order, then farthest first, then the order they came in.</summary>
    public static IComparer<WorldDrawItem> Order { get; } = new Comparer();

    private sealed class Comparer : IComparer<WorldDrawItem>
    {
        public int Compare(WorldDrawItem a, WorldDrawItem b)
        {
            int layer = a.SortingLayer.CompareTo(b.SortingLayer);
            if (layer != 0)
            {
                return layer;
            }
            int order = a.SortingOrder.CompareTo(b.SortingOrder);
            if (order != 0)
            {
                return order;
            }
            int depth = b.Depth.CompareTo(a.Depth);
            return depth != 0 ? depth : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
