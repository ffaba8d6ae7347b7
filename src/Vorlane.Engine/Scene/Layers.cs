// The 32 object layers and their names. Main thread.
namespace Vorlane.Engine;

/// <summary>Layer names by index (0–31).</summary>
public static class Layers
{
    /// <summary>Number of layers.</summary>
    public const int Count = 32;

    /// <summary>The layer every object starts on.</summary>
    public const int Default = 0;

    /// <summary>The layer UI objects use.</summary>
    public const int UI = 5;

    private static readonly string[] _names = new string[Count];

    static Layers() => Reset();

    /// <summary>Index of the layer called <paramref name="name"/>, or -1.</summary>
    public static int IndexOf(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }
        return Array.IndexOf(_names, name);
    }

    /// <summary>Name of layer <paramref name="index"/>; empty when unnamed or out of range.</summary>
    public static string NameOf(int index) => index is >= 0 and < Count ? _names[index] : "";

    /// <summary>Names layer <paramref name="index"/> (game set-up).</summary>
    public static void Define(int index, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        _names[index] = name ?? "";
    }

    /// <summary>The bit mask of the named layers; unknown names add nothing.</summary>
    public static int MaskOf(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int index = IndexOf(name);
            if (index >= 0)
            {
                mask |= 1 << index;
            }
        }
        return mask;
    }

    internal static void Reset()
    {
        Array.Fill(_names, "");
        _names[Default] = "Default";
        _names[UI] = "UI";
    }
}
