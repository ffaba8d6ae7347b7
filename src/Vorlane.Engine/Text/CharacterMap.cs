// The set of characters one font face can draw, as sorted ranges; immutable, any thread.
namespace Vorlane.Engine.Text;

/// <summary>Which characters a font face has a glyph for.</summary>
public sealed class CharacterMap
{
    private readonly int[] _starts;
    private readonly int[] _ends;

    /// <summary>Builds the map from inclusive ranges in any order.</summary>
    public CharacterMap(IEnumerable<(int Start, int End)> ranges)
    {
        var sorted = ranges.OrderBy(r => r.Start).ToArray();
        _starts = sorted.Select(r => r.Start).ToArray();
        _ends = sorted.Select(r => r.End).ToArray();
    }

    /// <summary>Number of characters in the map.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            for (int i = 0; i < _starts.Length; i++)
            {
                count += _ends[i] - _starts[i] + 1;
            }
            return count;
        }
    }

    /// <summary>Returns true when the face has a glyph for the character.</summary>
    public bool Contains(int codepoint)
    {
        int index = Array.BinarySearch(_starts, codepoint);
        if (index >= 0)
        {
            return true;
        }
        index = ~index - 1;
        return index >= 0 && codepoint <= _ends[index];
    }
}
