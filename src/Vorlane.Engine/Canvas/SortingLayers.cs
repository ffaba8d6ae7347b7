// The named sorting layers canvases are ordered by; the order of definition is the drawing order. Main thread.
namespace Vorlane.Engine;

/// <summary>Sorting layers by name. "Default" always exists and comes first until layers are put before it.</summary>
public static class SortingLayers
{
    /// <summary>The layer every canvas starts on.</summary>
    public const string DefaultName = "Default";

    private static readonly List<string> _names = [DefaultName];

    /// <summary>Layer names in drawing order.</summary>
    public static IReadOnlyList<string> Names => _names;

    /// <summary>Adds a layer drawn after all existing ones (nothing when it exists already).</summary>
    public static void Add(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!_names.Contains(name))
        {
            _names.Add(name);
        }
    }

    /// <summary>Replaces the layer list (a game's layer setup); "Default" is kept, first when not named.</summary>
    public static void Define(IEnumerable<string> namesInOrder)
    {
        _names.Clear();
        _names.AddRange(namesInOrder.Where(n => !string.IsNullOrEmpty(n)).Distinct());
        if (!_names.Contains(DefaultName))
        {
            _names.Insert(0, DefaultName);
        }
    }

    /// <summary>Position of a layer in the drawing order; an unknown name counts as "Default".</summary>
    public static int OrderOf(string? name)
    {
        int index = name is null ? -1 : _names.IndexOf(name);
        return index >= 0 ? index : _names.IndexOf(DefaultName);
    }

    /// <summary>Back to "Default" alone.</summary>
    public static void Reset()
    {
        _names.Clear();
        _names.Add(DefaultName);
    }
}
