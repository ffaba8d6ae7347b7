// Work started on worker threads that must finish on the main thread. Polled at the start of
// the routines phase, so a routine waiting on it resumes in the same frame it completes.
namespace Vorlane.Engine;

internal static class PendingWork
{
    private static readonly List<Func<bool>> _items = [];

    /// <summary>Adds a check that finishes the work and answers true once its worker is done.</summary>
    public static void Add(Func<bool> tryComplete) => _items.Add(tryComplete);

    public static void Poll()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            bool done;
            try
            {
                done = _items[i]();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, "background load");
                done = true;
            }
            if (done)
            {
                _items.RemoveAt(i);
                i--;
            }
        }
    }

    public static void Clear() => _items.Clear();
}
