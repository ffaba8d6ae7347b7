// Makes the components of one type. The first few are made one by one; a type that keeps being added (fish,
// bullets, coins) is then made in batches, back to back in memory, so the update loop walks its components
// in order instead of jumping between them and their objects. Main thread.
namespace Vorlane.Engine;

/// <summary>Hands out new components of T, made in batches once T is common.</summary>
/// <remarks>
/// NOTE: a batched type's constructor runs when its batch is made, before the component is added; constructors
/// of components only set fields, the rest belongs in Awake.
/// </remarks>
internal static class ComponentBatch<T>
    where T : Component, new()
{
    private static T?[] _ready = [];
    private static int _next;
    private static int _made;

    /// <summary>Returns a component no object has held yet.</summary>
    public static T Take()
    {
        if (_next < _ready.Length)
        {
            var ready = _ready[_next]!;
            _ready[_next++] = null;
            return ready;
        }
        if (++_made <= EngineSettings.ComponentsBeforeBatches)
        {
            return new T();
        }
        var batch = new T?[EngineSettings.ComponentBatchSize];
        for (int i = 0; i < batch.Length; i++)
        {
            batch[i] = new T();
        }
        _ready = batch;
        _next = 1;
        var first = batch[0]!;
        batch[0] = null;
        return first;
    }
}
