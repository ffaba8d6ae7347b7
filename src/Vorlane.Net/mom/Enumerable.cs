// Emptiness test for sequences, used on payload arrays.
namespace mom;

public static class Enumerable
{
    /// True for an absent sequence or one without elements.
    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? sequence)
    {
        if (sequence is null)
        {
            return true;
        }

        if (sequence is ICollection<T> collection)
        {
            return collection.Count == 0;
        }

        using IEnumerator<T> e = sequence.GetEnumerator();
        return !e.MoveNext();
    }
}
